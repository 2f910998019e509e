namespace Tambor.TileNumberAdditionScene;

/// <summary>One line of the wall: its tiles still in play, left to right.</summary>
sealed class ColGrids
{
    public List<GridComponent> row { get; } = [];
}
