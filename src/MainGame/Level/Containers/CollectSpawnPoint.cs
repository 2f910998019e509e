namespace Tambor;

/// <summary>
/// A container's two points, in its own space: for a garage its inside (the end) and its way out (the start); for a
/// conveyor the start is where vehicles get on, and the end, where the belt hides them again, is not read.
/// </summary>
public sealed class CollectSpawnPoint(Vector3 start, Vector3 end) : Component
{
    public readonly Vector3 start = start;
    public readonly Vector3 end = end;
}
