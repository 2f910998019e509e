namespace Tambor.Toolkit;

/// <summary>A component that is found in the scene on first use, or else made there. It goes with its scene.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var cache = PerRun<Cache>.Value;
            if (cache.Found is { IsAlive: true }) return cache.Found;
            return cache.Found = Scenes.Find<T>() ?? Scenes.Active.Root.Add(new Node("TempObj")).Add(new T());
        }
    }

    protected override void OnDestroy() => PerRun<Cache>.Value.Found = null;

    sealed class Cache
    {
        public T? Found { get; set; }
    }
}
