using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>What the path search asks of a board: what stands on each cell, and where the cell is.</summary>
public interface IPathBoard
{
    /// <summary>Cells along x.</summary>
    int Rows { get; }

    /// <summary>Cells along z.</summary>
    int Cols { get; }

    E_GridViewType KindAt(GridPos cell);

    /// <summary>The group or vehicle that marked the cell, or 0.</summary>
    int OccupantAt(GridPos cell);

    bool IsGroup(int occupant);

    /// <summary>The colour of a group or a vehicle.</summary>
    int ColourOf(int occupant);

    /// <summary>A vehicle has a seat left.</summary>
    bool HasFreeSeat(int occupant);

    Vector3 PositionOf(GridPos cell);
}
