namespace Tambor;

/// <summary>A component of which a run has one: the one placed in a scene, or else one made on first use that lasts.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    public static T Instance => Managers.Get<T>();
}
