namespace Tambor.Art;

/// <summary>
/// Backdrops drawn once for each key, the first time that one is built, and built from then on out of the same meshes, so
/// that a level begun again costs no drawing. Only the latest few keys are kept: a game played for hours would otherwise
/// hold the backdrop of every level it ever showed. Runs that play side by side share them, so a key is drawn and built under
/// one lock.
/// </summary>
public sealed class SceneryCache<TKey>(Func<TKey, Scenery> draw) where TKey : notnull
{
    /// <summary>The level being played and the one before it, or two runs side by side.</summary>
    public const int Kept = 2;

    /// <summary>The latest first.</summary>
    readonly List<(TKey Key, Scenery Scenery)> drawn = [];

    /// <summary>A node named <paramref name="name"/> that shows the key's backdrop.</summary>
    public Node Build(TKey key, string name)
    {
        lock (drawn)
        {
            var index = drawn.FindIndex(entry => EqualityComparer<TKey>.Default.Equals(entry.Key, key));
            var scenery = index >= 0 ? drawn[index].Scenery : draw(key);
            if (index >= 0) drawn.RemoveAt(index);
            else if (drawn.Count == Kept) drawn.RemoveAt(Kept - 1);
            drawn.Insert(0, (key, scenery));
            return scenery.Build(name);
        }
    }
}
