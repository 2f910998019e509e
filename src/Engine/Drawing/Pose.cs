namespace Tambor.Engine;

/// <summary>
/// How far an animated node is from the way it rests: moved, turned by Euler angles, and grown by a share of its
/// size.
/// </summary>
public readonly record struct Pose(Vector3 Move = default, Vector3 Turn = default, Vector3 Grow = default)
{
    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Move, to.Move, t), Vector3.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Grow, to.Grow, t));
}
