namespace Tambor.DOZI;

/// <summary>A scene's one manager of a kind, reached through <see cref="SceneSingleton{T}.Instance"/>; <see cref="Init"/> runs on its first frame.</summary>
public abstract class ManagerBase<T> : SceneSingleton<T> where T : ManagerBase<T>
{
    protected override void OnStart() => Init();

    public abstract void Init();
}
