namespace Tambor.Engine;

/// <summary>
/// Simulates the ropes below its node together, on the physics step, so that they push each other apart and lie over and
/// under one another as they were laid.
/// </summary>
public sealed class RopeWorld : Component
{
    readonly List<Rope> ropes = [];

    public RopeSolver Solver { get; } = new();

    /// <summary>The ropes simulated now, in the order that they joined.</summary>
    public IReadOnlyList<Rope> Ropes => ropes;

    internal void Keep(Rope rope)
    {
        if (rope.Chain is null || ropes.Contains(rope)) return;
        ropes.Add(rope);
        Solver.Add(rope.Chain);
    }

    internal void Forget(Rope rope)
    {
        if (!ropes.Remove(rope) || rope.Chain is null) return;
        Solver.Remove(rope.Chain);
    }

    protected internal override void OnPhysicsStep()
    {
        foreach (var rope in ropes) rope.Follow();
        Solver.Step(Time.Delta);
        foreach (var rope in ropes) rope.Place();
    }
}
