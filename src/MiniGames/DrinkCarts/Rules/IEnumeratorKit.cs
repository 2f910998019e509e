namespace Tambor.YLPXC;

/// <summary>The game's delayed action: a routine that waits a while of game time, then acts once.</summary>
public static class IEnumeratorKit
{
    /// <summary>Runs <paramref name="action"/> once <paramref name="time"/> seconds have passed, unless the owner has ended first.</summary>
    public static Routine CreateIEnumerator(Owner owner, float time, Action action) => owner.After(time, action);
}
