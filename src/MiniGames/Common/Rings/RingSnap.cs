namespace Tambor.MiniGames;

/// <summary>Angles about a ring's axis, in degrees, and the snap of a free angle to the ring's nearest whole step.</summary>
public static class RingSnap
{
    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees % 360;
        return wrapped < 0 ? wrapped + 360 : wrapped;
    }

    /// <summary>The turn from one angle to another by the shorter way, in (−180, 180].</summary>
    public static float Signed(float degrees)
    {
        var wrapped = Wrap(degrees);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }

    /// <summary>How far apart two angles are, either way round: 0 to 180.</summary>
    public static float Apart(float a, float b) => MathF.Abs(Signed(a - b));

    /// <summary>
    /// The whole step nearest a free angle, counted from 0 over the angle wrapped into [0, 360). The step past the last,
    /// the count of steps, may come back: it is the orientation of step 0, reached from below.
    /// </summary>
    public static int Step(float degrees, float pitch, SnapTie tie)
    {
        var angle = Wrap(degrees);
        if (tie == SnapTie.ToEven) return (int)MathF.Round(angle / pitch, MidpointRounding.ToEven);
        var whole = (int)MathF.Floor(angle / pitch);
        return angle - whole * pitch > pitch / 2 ? whole + 1 : whole;
    }

    /// <summary>The angle of the nearest whole step, as <see cref="Step"/> finds it.</summary>
    public static float Snap(float degrees, float pitch, SnapTie tie) => Step(degrees, pitch, tie) * pitch;
}
