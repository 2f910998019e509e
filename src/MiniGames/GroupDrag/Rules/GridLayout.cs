using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>Where the cells of a grid stand: rows along x, columns along z, the whole centred on the origin.</summary>
public static class GridLayout
{
    /// <summary>The centre of a cell at height 0; the gap's y plays no part.</summary>
    public static Vector3 Centre(Vector3 offect, Vector3 size, int rows, int cols, GridPos cell)
    {
        var x0 = size.X / 2 - (rows * size.X + (rows - 1) * offect.X) / 2;
        var z0 = size.Z / 2 - (cols * size.Z + (cols - 1) * offect.Z) / 2;
        return new Vector3(x0 + cell.X * (size.X + offect.X), 0, z0 + cell.Y * (size.Z + offect.Z));
    }
}
