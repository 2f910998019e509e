namespace Tambor.TurtlesTouch;

/// <summary>
/// An earlier way of bringing bags in: each rises from one of three points, flies to a target and shrinks as it lands,
/// turned at random. Nothing calls it; the board makes its own bags.
/// </summary>
public sealed class AnimMgr(IReadOnlyList<Node> trans, Func<Node> bagPre, Node targetTran) : SceneSingleton<AnimMgr>
{
    const float Rise = 2, RiseTime = 0.5f, FlyTime = 1, LandTime = 0.2f;

    public Vector3 maxScale { get; } = Vector3.One;

    public Vector3 finishScale { get; } = new(0.7f, 0.7f, 0.77f);

    public void SpawnAndAnimate(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var from = Rng.Cosmetic.Pick(trans);
            var bag = Node.Add(bagPre().At(from.Position).Scaled(0));
            Deflection(bag);
            bag.Sequence()
                .Append(bag.ScaleTo(maxScale, RiseTime).Eased(Ease.InOutQuad))
                .Join(bag.MoveTo(from.Position + Vector3.Up * Rise, RiseTime).Eased(Ease.InOutQuad))
                .Append(bag.MoveTo(targetTran.Position, FlyTime).Eased(Ease.InOutQuad))
                .Append(bag.ScaleTo(finishScale, LandTime));
        }
    }

    /// <summary>One angle, drawn once, about the bag's own vertical axis and about the world's x axis.</summary>
    static void Deflection(Node bag)
    {
        var angle = Rng.Cosmetic.Range(-180f, 180);
        bag.Rotation = Quaternion.Euler(angle, 0, 0) * Quaternion.Euler(0, angle, 0);
    }
}
