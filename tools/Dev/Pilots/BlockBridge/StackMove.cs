namespace Tambor.Dev;

/// <summary>A slide of one block along its row to the cell given for its left end.</summary>
readonly record struct StackMove(int Block, int Column);
