namespace Tambor;

/// <summary>Gives plain objects, such as panels, a call on every frame.</summary>
public sealed class MonoMgr : MonoSingleton<MonoMgr>
{
    Action? updateEvent;

    public void AddUpdateListener(Action fun) => updateEvent += fun;

    public void RemoveUpdateListener(Action fun) => updateEvent -= fun;

    protected override void OnFrame()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(updateEvent)) Log.Guard(listener);
    }
}
