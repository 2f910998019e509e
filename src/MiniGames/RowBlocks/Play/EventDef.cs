namespace Tambor.SBMGM;

/// <summary>The names of the board's events.</summary>
public static class EventDef
{
    /// <summary>A second move has been completed since the last new row.</summary>
    public const string EVENT_CLICK_MOUSE_UP = "EVENT_CLICK_MOUSE_UP";

    /// <summary>Declared beside the others; nothing sends it.</summary>
    public const string EVENT_CLICK_MOUSE_DOWN = "EVENT_CLICK_MOUSE_DOWN";

    /// <summary>A row was cleared; the first argument is its points.</summary>
    public const string EVENT_ADD_SCORE = "EVENT_ADD_SCORE";
}
