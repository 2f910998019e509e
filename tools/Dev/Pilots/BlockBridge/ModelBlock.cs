namespace Tambor.Dev;

/// <summary>A block of <see cref="StackModel"/>: its row's number, the cell of its left end, its width, and whether it still waits.</summary>
readonly record struct ModelBlock(int Id, int Slot, int Column, int Width, bool Waiting)
{
    public bool Covers(int column) => column >= Column && column < Column + Width;
}
