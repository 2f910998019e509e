using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>A template's layout: its size, the cells that hold nobody, and the door cells. Points are (X column, Y row).</summary>
public sealed record LevelMapData(int level, GridPos mapSize, IReadOnlyList<GridPos> obstaclePoints, IReadOnlyList<GridPos> specialPoints);
