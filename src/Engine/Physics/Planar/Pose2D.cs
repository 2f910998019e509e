namespace Tambor.Engine;

/// <summary>A place in the world's xy plane and a turn about z, in radians.</summary>
readonly record struct Pose2D(Vector2 Position, float Angle)
{
    public static Pose2D Of(Node node)
    {
        var right = node.Right;
        return new Pose2D(node.Position.XY, MathF.Atan2(right.Y, right.X));
    }

    /// <summary>The shorter way round to another pose's angle.</summary>
    public float TurnTo(Pose2D other) => MathF.IEEERemainder(other.Angle - Angle, MathF.Tau);

    public Pose2D Towards(Pose2D other, float share) =>
        new(Position + (other.Position - Position) * share, Angle + TurnTo(other) * share);

    /// <summary>A point given in this pose's own frame, in the world.</summary>
    public Vector2 Apply(Vector2 local)
    {
        var (sin, cos) = MathF.SinCos(Angle);
        return Position + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
    }

    /// <summary>The node keeps its depth.</summary>
    public void ApplyTo(Node node)
    {
        node.Position = Position.WithZ(node.Position.Z);
        node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Angle);
    }
}
