namespace Tambor.YLPXC;

/// <summary>A taller screen than 18.5 : 9 widens the view a little, up to four degrees.</summary>
public static class CameraFit
{
    const float Proportion = 37f / 18;
    const float Narrowest = 60, Widest = 64;

    public static float FieldOfView(float width, float height) => Math.Clamp(60 * (height / width / Proportion), Narrowest, Widest);

    /// <summary>A screen wider than 18.5 : 9 fits the canvas to its height.</summary>
    public static bool MatchesHeight(float width, float height) => height / width / Proportion < 1;
}
