namespace Tambor;

/// <summary>The owner of routines that must outlive a scene. Such a routine takes its waits from this owner too.</summary>
public sealed class IEnumertorMgr : MonoSingleton<IEnumertorMgr>
{
    public Routine? StartIEnumertorMethod(Routine? routine) => routine is null ? null : Run(routine);
}
