namespace Tambor.FallingBlocks;

/// <summary>How wide the camera looks, for the shape of the screen: a screen taller than the game was drawn for sees a little more.</summary>
public static class ViewFit
{
    /// <summary>The height over the width of the screen that the game was drawn for, 2220 by 1080.</summary>
    public const float DesignedRatio = 2.0555556f;

    const float LeastFieldOfView = 60;
    const float MostFieldOfView = 64;

    public static float FieldOfView(float width, float height) =>
        Math.Clamp(LeastFieldOfView * (height / width / DesignedRatio), LeastFieldOfView, MostFieldOfView);
}
