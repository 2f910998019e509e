namespace Tambor.ClickByCarScene;

/// <summary>What stands on a cell.</summary>
public enum E_GridViewType
{
    None,

    /// <summary>An obstacle.</summary>
    UnWalkable,

    /// <summary>A passenger group.</summary>
    People,

    Vehicle,
}
