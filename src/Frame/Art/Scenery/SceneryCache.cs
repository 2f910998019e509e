namespace Tambor.Art;

/// <summary>
/// Backdrops drawn once for each key, the first time that one is built, and built from then on out of the same meshes.
/// Runs that play side by side share them, so a key is drawn and built under one lock.
/// </summary>
public sealed class SceneryCache<TKey>(Func<TKey, Scenery> draw) where TKey : notnull
{
    readonly Dictionary<TKey, Scenery> drawn = [];

    /// <summary>A node named <paramref name="name"/> that shows the key's backdrop.</summary>
    public Node Build(TKey key, string name)
    {
        lock (drawn)
        {
            if (!drawn.TryGetValue(key, out var scenery)) drawn[key] = scenery = draw(key);
            return scenery.Build(name);
        }
    }
}
