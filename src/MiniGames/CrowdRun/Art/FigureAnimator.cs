namespace Tambor.RunnerM;

/// <summary>
/// Poses one figure each frame: standing and breathing, running with its limbs swinging, or dancing with its arms up. It
/// moves the figure's joints and lifts its model in the hop of a stride; a dancer also sways.
/// </summary>
public sealed class FigureAnimator(MeshView view) : Component
{
    const float StridesPerSecond = 2.6f, BreathsPerSecond = 0.6f, BeatsPerSecond = 2.2f;
    const float LegSwing = 42, ArmSwing = 38, RunHop = 0.05f, DanceHop = 0.09f, DanceSway = 18, ArmsUp = -160;

    Vector3 rest;
    Quaternion facing;
    float clock;

    /// <summary>The run's pose instead of the standing one.</summary>
    public bool isRunning { get; set; }

    /// <summary>The dance instead of either.</summary>
    public bool isDancing { get; set; }

    /// <summary>Added to the clock, so that a crowd does not move in step.</summary>
    public float Phase { get; set; }

    protected override void OnCreate()
    {
        (rest, facing) = (view.Node.LocalPosition, view.Node.LocalRotation);
        Phase = Rng.Cosmetic.Range(0f, 1f);
    }

    protected override void OnLateFrame()
    {
        clock += Time.Delta;
        var body = view.Node;
        if (isDancing)
        {
            var beat = float.SinPi(2 * (BeatsPerSecond * clock + Phase));
            var wave = 22 * beat;
            view.Bend = new Vector4(10 * beat, -10 * beat, ArmsUp + wave, ArmsUp - wave);
            body.LocalPosition = rest + Vector3.UnitY * (DanceHop * MathF.Abs(beat));
            body.LocalRotation = facing * Quaternion.Euler(0, DanceSway * beat, 0);
        }
        else if (isRunning)
        {
            var stride = float.SinPi(2 * (StridesPerSecond * clock + Phase));
            view.Bend = new Vector4(LegSwing * stride, -LegSwing * stride, -ArmSwing * stride, ArmSwing * stride);
            body.LocalPosition = rest + Vector3.UnitY * (RunHop * MathF.Abs(stride));
        }
        else
        {
            var breath = float.SinPi(2 * (BreathsPerSecond * clock + Phase));
            view.Bend = new Vector4(0, 0, 5 * breath, -5 * breath);
            body.LocalPosition = rest + Vector3.UnitY * (0.008f * breath);
        }
    }
}
