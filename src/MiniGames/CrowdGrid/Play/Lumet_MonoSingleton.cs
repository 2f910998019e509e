namespace Tambor.ZuzozArOvEdu.Lumet_Tools;

/// <summary>
/// The base of the crowd game's managers: the scene's one component of its kind, found on first use and never made. A
/// manager marked global would outlive its scene; the scene marks none, so each goes with it.
/// </summary>
public abstract class Lumet_MonoSingleton<T> : SceneSingleton<T> where T : Lumet_MonoSingleton<T>
{
    protected bool global;

    protected sealed override void OnCreate()
    {
        if (global && Existing is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        if (global) Node.Persist();
        OnAwake();
    }

    /// <summary>When the manager is created, once.</summary>
    protected virtual void OnAwake()
    {
    }
}
