namespace Tambor.YLPXC;

/// <summary>One row of the level table: for each group of carts, the colour numbers that its orders take.</summary>
public sealed record LevelInfo(int level, int[][] colorNumArr);
