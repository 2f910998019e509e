using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>A cell's row (along x), column (along z) and world position.</summary>
public readonly record struct GridNode(int rowID, int colID, Vector3 pos)
{
    public GridPos Cell => new(rowID, colID);
}
