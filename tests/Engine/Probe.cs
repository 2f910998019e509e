/*
 * Appends its name and the callback to a list that the caller owns, so probes given the same list
 * show their order across components.
 */
namespace Tambor.Tests.Engine;

/// <summary>Writes down each callback that it gets.</summary>
sealed class Probe(string name, List<string> calls) : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => calls.Add($"{name} create");

    protected override void OnEnable() => calls.Add($"{name} enable");

    protected override void OnStart() => calls.Add($"{name} start");

    protected internal override void OnPhysicsStep() => calls.Add($"{name} physics");

    protected internal override void OnFrame()
    {
        calls.Add($"{name} frame");
        // Runs after the frame is recorded, so whatever the action causes is listed behind it.
        EachFrame?.Invoke();
    }

    protected internal override void OnLateFrame() => calls.Add($"{name} late");

    protected override void OnDisable() => calls.Add($"{name} disable");

    protected override void OnDestroy() => calls.Add($"{name} destroy");
}
