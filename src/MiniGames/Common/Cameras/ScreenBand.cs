namespace Tambor.MiniGames;

/// <summary>
/// The part of the screen that a game's HUD leaves to its scene: the rows from <see cref="Bottom"/> to <see cref="Top"/>, in
/// virtual-screen pixels from the bottom, and the middle <see cref="Width"/> share of the screen's width.
/// </summary>
public readonly record struct ScreenBand(float Bottom, float Top, float Width = 1)
{
    /// <summary>The whole screen.</summary>
    public static ScreenBand Whole => new(0, Screen.Height);

    /// <summary>The band's lower and upper edges, from −1 at the bottom of the screen to 1 at its top.</summary>
    public (float Low, float High) Rows => (Bottom / Screen.Height * 2 - 1, Top / Screen.Height * 2 - 1);

    /// <summary>Where the band is centred, from −1 at the bottom of the screen to 1 at its top.</summary>
    public float Middle => (Rows.Low + Rows.High) / 2;
}
