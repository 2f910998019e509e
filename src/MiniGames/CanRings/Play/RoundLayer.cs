namespace Tambor.SodaCanMergeGame;

/// <summary>
/// One ring of slots round the centre. Its turn is its node's; a drag lifts its model, with the cans on it, a little, and the snap brings it
/// to the nearest slot at a steady speed.
/// </summary>
sealed class RoundLayer(float ringRadius, Node model) : Component
{
    public const float LiftHeight = 0.1f, LiftSeconds = 0.2f;

    public float radius => ringRadius;

    public int slicieCount => points.Count;

    public List<GroovePoint> points { get; } = [];

    public float offsetAngle { get; init; }

    public float targetRotation { get; private set; }

    public Node modelTran => model;

    public float _offsetModelLocalY { get; private set; }

    public bool IsDrag { get; private set; }

    /// <summary>Its turn in world degrees, made positive.</summary>
    public float WorldYaw => MiniGames.RingSnap.Wrap(Yaw(Node.Rotation));

    public void InitData(int[] colorIndexs, int layer)
    {
        for (var i = 0; i < points.Count; i++) points[i].InitData(colorIndexs[i], layer);
    }

    public void OnStartDarg()
    {
        IsDrag = true;
        modelTran.KillTweens();
        modelTran.MoveLocalTo(Axis.Y, _offsetModelLocalY + LiftHeight, LiftSeconds);
    }

    public void OnStopDarg(float speed, bool isMove, Action? callback)
    {
        IsDrag = false;
        modelTran.KillTweens();
        modelTran.MoveLocalTo(Axis.Y, _offsetModelLocalY, LiftSeconds);
        if (isMove) CorrectPanelAngle(speed, callback);
    }

    /// <summary>Turns to the nearest slot, a tie going to the even one, at <paramref name="speed"/> degrees a second.</summary>
    public void CorrectPanelAngle(float speed, Action? callback)
    {
        var a = WorldYaw - offsetAngle;
        targetRotation = MiniGames.RingSnap.Snap(a, 360f / slicieCount, MiniGames.SnapTie.ToEven);
        Node.KillTweens();
        var turn = Node.RotateTo(new Vector3(0, targetRotation, 0), MathF.Abs(targetRotation - a) / speed);
        if (callback is not null) turn.OnComplete(callback);
    }

    public GroovePoint? GetTranByDir(Vector3 dir)
    {
        var (best, nearest) = ((GroovePoint?)null, 360f);
        foreach (var point in points)
        {
            var apart = Vector3.Angle(point.Direction, dir);
            if (apart < nearest) (best, nearest) = (point, apart);
        }

        return best;
    }

    public static float Yaw(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
    }

    protected override void OnCreate()
    {
        // The slots stand on the ring itself or on its model, which carries them when it rises.
        foreach (var holder in (ReadOnlySpan<Node>)[Node, modelTran])
        {
            foreach (var child in holder.Children)
            {
                if (child.Find<GroovePoint>() is { } point) points.Add(point);
            }
        }

        targetRotation = MathF.Round(Yaw(Node.Rotation) / 36, MidpointRounding.ToEven) * 36;
        _offsetModelLocalY = modelTran.LocalPosition.Y;
    }
}
