namespace Tambor;

/// <summary>A lasting component on a top node of its own, which is never made again once it has been destroyed.</summary>
public abstract class PerfectSingleton<T> : Component where T : PerfectSingleton<T>, new()
{
    public static T? Instance
    {
        get
        {
            var cache = PerRun<Cache>.Value;
            if (cache.Found is null && Scenes.Persistent.IsAlive && (cache.Found = Scenes.Find<T>()) is null)
                (cache.Found = Managers.Make<T>()).Node.Persist();
            return cache.Found is { IsAlive: true } ? cache.Found : null;
        }
    }

    sealed class Cache
    {
        public T? Found { get; set; }
    }
}
