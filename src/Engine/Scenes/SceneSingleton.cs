namespace Tambor.Engine;

/// <summary>A component of which a scene has one, found on first use and found again after the scene is reloaded.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The scene's one <typeparamref name="T"/>, which must exist.</summary>
    public static T Instance => Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The scene's one <typeparamref name="T"/>, on an active node or not; null if there is none.</summary>
    public static T? Existing => SceneLookup<T>.Existing;
}
