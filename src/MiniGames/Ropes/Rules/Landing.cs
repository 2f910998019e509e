namespace Tambor.MiniGame_EasyRope;

/// <summary>What a plug does when it arrives over the place it was sent to.</summary>
public enum Landing
{
    /// <summary>Nothing but a socket below, the one it came from or the first it ever left: it drops in for free.</summary>
    Home,

    /// <summary>Another socket: it drops in, and that is a step.</summary>
    Moved,

    /// <summary>Something else first below it, as another plug in the socket: it goes back where it came from, for free.</summary>
    Back,
}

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
