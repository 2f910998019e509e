namespace Tambor.YLPXC;

/// <summary>The level manager's member that nothing calls.</summary>
public sealed partial class LevelManager
{
    /// <summary>
    /// Takes the level down and leaves the empty yard. Nothing calls it. The yard that a level is built on and the yard
    /// shown between levels are one scene here, so there is nothing to swap.
    /// </summary>
    public void BackMainScene() => DestroyLevel();
}
