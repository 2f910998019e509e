namespace Tambor.Engine;

/// <summary>
/// Turns a node to fixed angles by the shortest way. Like <see cref="PoseTween"/>, it does without the delegates of a value
/// tween, for a turn is begun as often as a move.
/// </summary>
sealed class TurnTween(Node node, bool isLocal, Quaternion end, float seconds) : Tween(node, seconds)
{
    Quaternion start;

    internal override float Distance => Degrees(Current, end);

    Quaternion Current => isLocal ? node.LocalRotation : node.Rotation;

    /// <summary>The angle of the shortest turn from one to the other.</summary>
    public static float Degrees(Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));

    private protected override void Begin() => start = Current;

    private protected override void Apply(float progress)
    {
        var turned = Quaternion.Slerp(start, end, progress);
        if (isLocal) node.LocalRotation = turned;
        else node.Rotation = turned;
    }
}
