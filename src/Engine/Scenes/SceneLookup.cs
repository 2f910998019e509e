namespace Tambor.Engine;

/// <summary>Finds the scene's one component of a type on first use, and again after the scene is reloaded.</summary>
public static class SceneLookup<T> where T : Component
{
    /// <summary>The scene's one <typeparamref name="T"/>, on an active node or not; null if there is none.</summary>
    public static T? Existing
    {
        get
        {
            var cache = PerRun<Cache>.Value;
            if (cache.Found is { IsAlive: true } known) return known;

            // While a scene is being torn down, its components still reach each other.
            var found = Scenes.Active.Root.FindBelow<T>() ?? Scenes.Persistent.FindBelow<T>();
            cache.Keep(found);
            return found;
        }
    }

    sealed class Cache
    {
        public T? Found { get; private set; }

        /// <summary>Only while it lives, or its whole scene would stay in memory.</summary>
        public void Keep(T? found)
        {
            Found = found;
            found?.Life.OnEnd(Forget);
        }

        void Forget() => Found = null;
    }
}
