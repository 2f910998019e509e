namespace Tambor.MiniGames;

/// <summary>
/// How a runner answers a sideways drag, frame by frame: the finger's travel in a frame is capped at <see cref="MaxDelta"/>
/// screen pixels, turned into a target <see cref="UnitsPerPixel"/> away, and the runner closes <see cref="Follow"/> of the gap
/// to it, held between <see cref="Least"/> and <see cref="Most"/>. The step counts frames, not seconds, as the runners' own
/// rules do, so a slow machine steers no further for a longer frame.
/// </summary>
/// <param name="ClampTarget">The target is held in range before the runner closes on it, and the result again.</param>
public readonly record struct DragSteer(
    float Least, float Most, float MaxDelta = 15, float UnitsPerPixel = 0.05f, float Follow = 0.2f, bool ClampTarget = false)
{
    /// <summary>The runner's new x, from its x and the finger's travel along x in this frame.</summary>
    public float Step(float x, float pixels)
    {
        var target = x + Math.Clamp(pixels, -MaxDelta, MaxDelta) * UnitsPerPixel;
        if (ClampTarget) target = Math.Clamp(target, Least, Most);
        return Math.Clamp(x + (target - x) * Follow, Least, Most);
    }

    /// <summary>The farthest a runner moves sideways in one frame.</summary>
    public float MostPerFrame => MaxDelta * UnitsPerPixel * Follow;
}
