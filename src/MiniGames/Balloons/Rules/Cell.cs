namespace Tambor.QQXC;

/// <summary>A place on the board, counted from the bottom left.</summary>
readonly record struct Cell(int X, int Y);
