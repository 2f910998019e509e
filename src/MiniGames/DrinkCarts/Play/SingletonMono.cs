namespace Tambor.YLPXC;

/// <summary>The base of the game's managers: one of each stands in the scene, and is found on first use, never made.</summary>
public abstract class SingletonMono<T> : SceneSingleton<T> where T : SingletonMono<T>
{
    protected override void OnCreate() => OnAwake();

    /// <summary>What a manager does when it is created; nothing unless it says so.</summary>
    protected virtual void OnAwake()
    {
    }
}
