namespace Tambor.QQXC;

/// <summary>The board's records of cells and of timed pops, which nothing starts: the rules' board holds the cells and each flight its path.</summary>
sealed partial class GridMgr
{
    /// <summary>A cell of the eleven-square grid: its place, the balloon or needle in it, and whether it is clear.</summary>
    public sealed record BalloonGridInfo(int x, int y, BalloonGrid? balloonGrid, bool isEmpty);

    /// <summary>A pop to come: the cell, and its distance from the needle, by which it is timed.</summary>
    public sealed record DelayDestoryInfo(float time, BalloonGridInfo balloonInfo);
}
