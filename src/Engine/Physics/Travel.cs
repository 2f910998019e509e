namespace Tambor.Engine;

/// <summary>How a collider moved between the last two physics steps, and the world-aligned bounds of that move.</summary>
readonly record struct Travel(long Step, Vector3 End, Vector3 Motion, Vector3 Min, Vector3 Max)
{
    /// <summary>In units a second. Whatever seems to go faster was placed, not driven.</summary>
    const float TopSpeed = 60;

    /// <summary>Nodes move by frames, so one step can see up to a frame more than its own length.</summary>
    public static float LongestMove => TopSpeed * (Time.PhysicsStep + Time.FrameLength * Time.Scale);

    /// <summary>A collider that was not seen in the step before, or has gone too far since, swept nothing.</summary>
    public Travel Next(long step, Collider collider, float longestMove)
    {
        var (end, (min, max)) = (collider.Shape.Centre, collider.Bounds);
        var drove = Step > 0 && Step == step - 1 && Vector3.Distance(End, end) <= longestMove;
        var motion = drove ? end - End : Vector3.Zero;
        return new Travel(step, end, motion, Vector3.Min(min, min - motion), Vector3.Max(max, max - motion));
    }

    public bool IsNear(in Travel other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
