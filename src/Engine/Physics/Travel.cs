namespace Tambor.Engine;

/// <summary>How a collider moved between the last two physics steps, and the world-aligned bounds of that move.</summary>
readonly record struct Travel(long Step, Vector3 End, Vector3 Motion, Vector3 Min, Vector3 Max)
{
    /// <summary>A collider that was not seen in the step before, or has gone too far since, was put there and swept nothing.</summary>
    public Travel Next(long step, Collider collider, float longestMove)
    {
        var (end, (min, max)) = (collider.Shape.Centre, collider.Bounds);
        var drove = Step > 0 && Step == step - 1 && Vector3.DistanceSquared(End, end) <= longestMove * longestMove;
        var motion = drove ? end - End : Vector3.Zero;
        return new Travel(step, end, motion, Vector3.Min(min, min - motion), Vector3.Max(max, max - motion));
    }

    public bool IsNear(in Travel other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
