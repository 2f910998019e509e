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

public enum E_VehicleType
{
    Car8,
    Car12,
    Plane,
}

/// <summary>The kinds of obstacle.</summary>
public enum E_Barrier
{
    WaterPool,
    Bonsai,
}

/// <summary>A neighbour's side: <see cref="Up"/> towards the next higher column, <see cref="Left"/> the next lower row.</summary>
public enum E_GridDir
{
    Up,
    Down,
    Left,
    Right,
}
