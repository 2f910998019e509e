namespace Tambor.FallingBlocks;

/// <summary>A component of which the scene has one, with a step of its own when it is made.</summary>
public abstract class SingletonMono<T> : SceneSingleton<T> where T : SingletonMono<T>
{
    public static T? instance => Existing;

    protected sealed override void OnCreate() => OnAwake();

    protected virtual void OnAwake()
    {
    }
}
