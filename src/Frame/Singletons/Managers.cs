namespace Tambor;

/// <summary>Finds or makes the run's one component of a class. Those it makes hang under the start-up object.</summary>
public static class Managers
{
    public const string StartUpName = "ProgameStart";

    const string GroupName = "Singleton";

    public static T Get<T>() where T : Component, new()
    {
        var cache = PerRun<Cache<T>>.Value;
        if (cache.Found is { IsAlive: true } known) return known;

        // While the game is closing there is nowhere to put a new one, yet clean-up code may still ask.
        if (!Scenes.Persistent.IsAlive) return cache.Found ??= Make<T>();
        if (Scenes.Find<T>() is { } placed) return cache.Found = placed;

        // Remembered before it wakes, because its own set-up may ask for it.
        var made = cache.Found = Make<T>();
        Group().Add(made.Node);
        return made;
    }

    internal static T Make<T>() where T : Component, new() => new Node($"(singleton) {typeof(T).FullName}").Add(new T());

    static Node Group()
    {
        var startUp = Scenes.Persistent.Find(StartUpName) ?? Scenes.Persistent.Add(new Node(StartUpName));
        if (startUp.Find(GroupName) is { } group) return group;
        group = startUp.Add(new Node(GroupName));
        group.SiblingIndex = 0;
        return group;
    }

    sealed class Cache<T> where T : Component
    {
        public T? Found { get; set; }
    }
}
