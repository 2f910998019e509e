namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>A block of a row template: the cell of its left end, and its width.</summary>
readonly record struct RowBlock(int Column, E_GridItemPrice Width)
{
    public int Cells => (int)Width;
}
