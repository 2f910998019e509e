using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>Marks an obstacle with the cell that the rules know it by.</summary>
public sealed class ObstacleCell(GridPos cell) : Component
{
    public GridPos Cell => cell;
}
