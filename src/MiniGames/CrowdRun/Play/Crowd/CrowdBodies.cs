namespace Tambor.RunnerM;

/// <summary>
/// Steps the crowd's figures as bodies in the crowd's frame on every physics step, and stands each figure's node where its
/// body is. The walls are the track's, given in world x; the crowd carries its figures as it moves.
/// </summary>
public sealed class CrowdBodies(float leftWall, float rightWall) : Component
{
    readonly List<CrowdBody> bodies = new(CrowdSize.MaxUnitCount);

    public PlanarCrowd World { get; } = new(CrowdSize.MaxUnitCount, CrowdSize.UnitColliderRadius);

    internal int Join(CrowdBody body)
    {
        bodies.Add(body);
        return bodies.Count - 1;
    }

    protected override void OnPhysicsStep()
    {
        var x = Node.Position.X;
        World.Step(Time.PhysicsStep, leftWall - x, rightWall - x);
        foreach (var body in bodies)
        {
            if (!World.IsAwake(body.Index)) continue;
            var at = World.Position(body.Index);
            var node = body.Node;
            node.LocalPosition = new Vector3(at.X, node.LocalPosition.Y, at.Y);
        }
    }
}
