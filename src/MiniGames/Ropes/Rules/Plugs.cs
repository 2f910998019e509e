namespace Tambor.MiniGame_EasyRope;

/// <summary>The rules of lifting a plug and sending it to a socket.</summary>
public static class Plugs
{
    /// <summary>
    /// The landing of a plug whose first thing below is <paramref name="below"/> (a socket's index, or null for anything
    /// else), lifted last from <paramref name="lastSocket"/> (null before its first lift found one).
    /// </summary>
    public static Landing Land(int? lastSocket, int? below) =>
        below is not { } socket ? Landing.Back : lastSocket is null || lastSocket == socket ? Landing.Home : Landing.Moved;

    /// <summary>How long a plug takes to travel sideways from one x to another.</summary>
    public static float TravelSeconds(float fromX, float toX) => MathF.Abs(fromX - toX) * RopeTable.SecondsPerUnit;
}
