using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>
/// One piece as the settings describe it: its name for the log, its colour, its four 5 × 5 layouts as one list of a hundred
/// cells (rotation, then row, then column), and where a new piece of each rotation starts, before the game centres it.
/// </summary>
public sealed record PolyominoSpecs(string Name, PieceColor Color, int[] SerializedBlockPositions, GridPos[] InitialPosition);
