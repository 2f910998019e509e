namespace Tambor.RunnerM;

/// <summary>A figure's body among the crowd's: it is in play while the figure is, from where the figure was put.</summary>
public sealed class CrowdBody : Component
{
    CrowdBodies? world;

    public int Index { get; private set; } = -1;

    /// <summary>Its velocity over the ground of the crowd's frame, in world axes.</summary>
    public Vector3 Velocity => world is { } w && w.World.IsAwake(Index) ? w.World.Velocity(Index).OnGround() : Vector3.Zero;

    public void AddForce(Vector3 force) => world?.World.AddForce(Index, force.XZ);

    protected override void OnEnable()
    {
        if (world is null)
        {
            world = Node.FindAbove<CrowdBodies>() ?? throw new InvalidOperationException("A figure's body needs its crowd.");
            Index = world.Join(this);
        }

        var at = Node.LocalPosition;
        world.World.Wake(Index, new Vector2(at.X, at.Z));
    }

    protected override void OnDisable() => world?.World.Sleep(Index);
}
