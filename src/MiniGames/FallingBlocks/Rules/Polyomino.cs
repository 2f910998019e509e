using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>A piece in play: four rotations of a 5 × 5 layout, where its layout's top-left cell stands, and how it is turned.</summary>
public sealed class Polyomino
{
    public const int BLOCK_AREA = 5;
    public const int BLOCK_ROTATIONS = 4;

    const int Empty = 0;
    const int Filled = 1;

    /// <summary>[rotation][row][column], each 0 or 1.</summary>
    readonly int[,,] blockPositions = new int[BLOCK_ROTATIONS, BLOCK_AREA, BLOCK_AREA];

    /// <summary>Builds a piece from its description, refusing a layout that is not four 5 × 5 grids of 0s and 1s.</summary>
    public Polyomino(PolyominoSpecs specs)
    {
        (Name, Color, InitialPosition) = (specs.Name, specs.Color.ToColor(), specs.InitialPosition);
        var cells = specs.SerializedBlockPositions;
        if (cells.Length != BLOCK_ROTATIONS * BLOCK_AREA * BLOCK_AREA)
        {
            throw new InvalidDataException(
                $"The layout of piece {Name} is wrong in Json file. It must have {BLOCK_ROTATIONS} rotations of {BLOCK_AREA}x{BLOCK_AREA} grid.");
        }

        var next = 0;
        for (var rotation = 0; rotation < BLOCK_ROTATIONS; rotation++)
        {
            for (var row = 0; row < BLOCK_AREA; row++)
            {
                for (var column = 0; column < BLOCK_AREA; column++)
                {
                    var cell = cells[next++];
                    if (cell is not (Empty or Filled))
                    {
                        throw new InvalidDataException(
                            $"The layout of piece {Name} is wrong in Json file. It contains '{cell}' when only {Empty}s and {Filled}s are supported.");
                    }

                    blockPositions[rotation, row, column] = cell;
                }
            }
        }
    }

    public string Name { get; }

    public Color Color { get; }

    public IReadOnlyList<GridPos> InitialPosition { get; }

    /// <summary>A view follows the piece's moves through this, until the piece is locked.</summary>
    public Action? OnChangePosition { get; set; }

    /// <summary>The piece's view and its landing shadow both redraw when it turns.</summary>
    public Action? OnChangeRotation { get; set; }

    /// <summary>Set when the next piece comes: a landed piece no longer reports its moves.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Where the layout's top-left cell stands: column, and row from the top.</summary>
    public GridPos CurrentPosition
    {
        get;
        set
        {
            field = value;
            if (!IsLocked) OnChangePosition?.Invoke();
        }
    }

    public int CurrentRotation
    {
        get;
        set
        {
            field = value;
            OnChangeRotation?.Invoke();
        }
    }

    public int NextRotation => (CurrentRotation + 1) % BLOCK_ROTATIONS;

    public int PreviousRotation => (CurrentRotation + BLOCK_ROTATIONS - 1) % BLOCK_ROTATIONS;

    public bool ValidBlock(int rotation, int row, int column) => blockPositions[rotation, row, column] == Filled;

    public int GetBlockType(int rotation, int row, int column) => blockPositions[rotation, row, column];

    public GridPos GetInitialPosition(int rotation) => InitialPosition[rotation];

    /// <summary>How many cells a rotation fills.</summary>
    public int BlockCount(int rotation)
    {
        var count = 0;
        for (var row = 0; row < BLOCK_AREA; row++)
        {
            for (var column = 0; column < BLOCK_AREA; column++) count += blockPositions[rotation, row, column];
        }

        return count;
    }
}
