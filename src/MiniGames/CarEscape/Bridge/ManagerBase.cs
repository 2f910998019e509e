namespace Tambor.DOZI;

/// <summary>A scene's one manager of a kind, reached through <see cref="Instance"/>; <see cref="Init"/> runs on its first frame.</summary>
public abstract class ManagerBase<T> : Component where T : ManagerBase<T>
{
    /// <summary>The scene's one <typeparamref name="T"/>, which must exist.</summary>
    public static T Instance => SceneLookup<T>.Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static T? Existing => SceneLookup<T>.Existing;

    protected override void OnStart() => Init();

    public abstract void Init();
}
