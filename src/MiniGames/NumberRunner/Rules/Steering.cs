using Tambor.MiniGames;

namespace Tambor.SZPK;

/// <summary>
/// How a drag steers the runner, frame by frame and whatever the frame's length: the pointer's travel, held to a most, picks
/// a target within the steering limits, and the runner closes a share of the way to it.
/// </summary>
public static class Steering
{
    /// <summary>Pointer travel a frame, in screen pixels, beyond which a drag steers no faster.</summary>
    public const float MaxDeltaX = 15;

    /// <summary>Units of target travel per pixel.</summary>
    public const float MoveMult = 0.05f;

    /// <summary>The share of the way to the target that one frame closes.</summary>
    public const float Closing = 0.2f;

    /// <summary>The runner's limits where no wall narrows them.</summary>
    public const float Left = -2, Right = 2;

    /// <summary>The most that one frame moves the runner.</summary>
    public const float MostPerFrame = MaxDeltaX * MoveMult * Closing;

    /// <summary>The runner's new x; the target is held within the limits before the runner closes on it.</summary>
    public static float Step(float x, float pointerDelta, float leftmax, float rightmax) =>
        new DragSteer(leftmax, rightmax, MaxDeltaX, MoveMult, Closing, ClampTarget: true).Step(x, pointerDelta);

    /// <summary>The pointer travel of one frame that steps the runner from <paramref name="x"/> towards <paramref name="to"/>.</summary>
    public static float DeltaToward(float x, float to) => Math.Clamp((to - x) / (MoveMult * Closing), -MaxDeltaX, MaxDeltaX);

    /// <summary>
    /// The limits on entering a wall at <paramref name="wallX"/>: a runner on its left may go no further right than the wall
    /// less its half width, one on its right no further left.
    /// </summary>
    public static (float Left, float Right) AtWall(float x, float half, float wallX, (float Left, float Right) limits) =>
        wallX >= x ? (limits.Left, wallX - half) : (wallX + half, limits.Right);
}
