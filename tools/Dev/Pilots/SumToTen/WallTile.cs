namespace Tambor.Dev;

/// <summary>A tile of the wall as the rules see it: the line it came with, its place in that line, its number and its cover.</summary>
public sealed class WallTile(int line, int position, int number)
{
    public int Line => line;

    public int Position => position;

    /// <summary>1 to 9; 0 while a table is being built and nothing has chosen it yet.</summary>
    public int Number { get; set; } = number;

    public bool Covered { get; set; } = true;

    public override string ToString() => $"[{position},{line}]={Number}";
}
