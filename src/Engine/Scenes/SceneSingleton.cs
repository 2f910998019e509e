namespace Tambor.Engine;

/// <summary>A component of which a scene has one, found on first use and found again after the scene is reloaded.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The scene's one <typeparamref name="T"/>, which must exist.</summary>
    public static T Instance => Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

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
