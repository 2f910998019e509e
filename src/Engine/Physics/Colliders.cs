using System.Runtime.InteropServices;

namespace Tambor.Engine;

/// <summary>The live colliders of a run, in the order in which they were enabled. That order settles every tie.</summary>
sealed class Colliders
{
    readonly List<Collider> live = [];
    long lastSerial;

    public static ReadOnlySpan<Collider> Live => CollectionsMarshal.AsSpan(PerRun<Colliders>.Value.live);

    public void Add(Collider collider)
    {
        (collider.Serial, collider.Travel) = (++lastSerial, default);
        live.Add(collider);
    }

    public void Remove(Collider collider) => live.Remove(collider);
}
