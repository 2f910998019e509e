namespace Tambor.Engine;

/// <summary>Brings a visual from clear to the alpha that it was made with.</summary>
sealed class FadeIn(Visual visual) : Motion
{
    readonly float alpha = visual.Color.A;

    protected override float Duration => 0.15f;

    protected override void Pose(float seconds) => visual.Color = visual.Color.WithAlpha(alpha * seconds / Duration);
}
