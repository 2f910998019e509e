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
