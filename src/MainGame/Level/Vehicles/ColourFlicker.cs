namespace Tambor;

/// <summary>The roulette of colours that vehicles and passengers show while a booster changes them.</summary>
static class ColourFlicker
{
    const float Interval = 0.2f;

    public static Sequence Flickering(this Sequence change, SO_ColorData colours, Action<Material> show)
    {
        for (var at = Interval; at < change.Duration; at += Interval)
        {
            change.CallAt(at, () => show(Rng.Cosmetic.Pick(colours.materials)));
        }

        return change;
    }
}
