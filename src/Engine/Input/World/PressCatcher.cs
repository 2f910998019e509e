namespace Tambor.Engine;

/// <summary>
/// Makes its node the place of the world presses that meet no collider, or none with a handler for a gesture: the handlers
/// on this node and its ancestors hear of them, as if it were a collider behind everything. The last one enabled serves.
/// </summary>
public sealed class PressCatcher : Component
{
    internal static PressCatcher? Current
    {
        get
        {
            var live = PerRun<List<PressCatcher>>.Value;
            return live.Count == 0 ? null : live[^1];
        }
    }

    protected override void OnEnable() => PerRun<List<PressCatcher>>.Value.Add(this);

    protected override void OnDisable() => PerRun<List<PressCatcher>>.Value.Remove(this);
}
