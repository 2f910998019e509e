namespace Tambor.MiniGames;

/// <summary>Where an angle that lies exactly halfway between two steps of a ring snaps to.</summary>
public enum SnapTie
{
    /// <summary>To the lower step.</summary>
    Down,

    /// <summary>To the even step, as rounding to even does.</summary>
    ToEven,
}
