using System.Text;
using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>
/// The field of ten columns and twenty-two rows, rows counted from the top, and the rules of the one falling piece on it:
/// its steps, its landing, the full rows that go, the end of the game, and the floor that rises.
/// </summary>
public sealed class Playfield
{
    public const int WIDTH = 10;
    public const int HEIGHT = 22;

    /// <summary>The game adds this to a new piece's start column, to centre it.</summary>
    const int SpawnShift = 5;

    /// <summary>The floor's two bars are laid with their layouts' top-left cells in this row, which puts them in the last.</summary>
    const int FloorBarRow = HEIGHT - 3;

    const int FloorBarWidth = WIDTH / 2;

    /// <summary>What a cell of the grid holds.</summary>
    public enum SpotState
    {
        EMPTY_SPOT = 0,
        FILLED_SPOT = 1,
    }

    readonly Grid<int> mPlayfield = new(WIDTH, HEIGHT);
    readonly Dice dice;

    public Playfield(GameSettings settings, Dice dice)
    {
        (mGameSettings, this.dice) = (settings, dice);
        mSpawner = new PolyominoSpawner(settings.ControledRandomMode, settings.Pieces, dice);
    }

    /// <summary>The cells by column and row, each <see cref="SpotState"/> as a number.</summary>
    public Grid<int> MPlayfield => mPlayfield;

    public PolyominoSpawner mSpawner { get; }

    public GameSettings mGameSettings { get; }

    /// <summary>The falling piece, if there is one.</summary>
    public Polyomino? mCurrentPolyomino { get; private set; }

    /// <summary>Full rows are being shown leaving, and the game waits for them.</summary>
    public bool IsWait { get; set; }

    /// <summary>The landed piece's next is due: at once, or once the rows it filled have gone.</summary>
    public Action? OnCurrentPieceReachBottom { get; set; }

    public Action? OnGameOver { get; set; }

    /// <summary>A row has gone; the first of a landing carries the next piece's action.</summary>
    public Action<int, Action?>? OnDestroyLine { get; set; }

    public bool IsFreeBlock(int x, int y) => mPlayfield[x, y] == (int)SpotState.EMPTY_SPOT;

    public static bool InBounds(int x, int y) => x is >= 0 and < WIDTH && y is >= 0 and < HEIGHT;

    /// <summary>Whether the piece's layout of that rotation fits with its top-left cell at (x, y); cells above the field do.</summary>
    public bool IsPossibleMovement(int x, int y, Polyomino polyomino, int rotation)
    {
        for (var j = 0; j < Polyomino.BLOCK_AREA; j++)
        {
            for (var i = 0; i < Polyomino.BLOCK_AREA; i++)
            {
                if (!polyomino.ValidBlock(rotation, j, i)) continue;
                var (px, py) = (x + i, y + j);
                if (px is < 0 or >= WIDTH || py >= HEIGHT) return false;
                if (py >= 0 && !IsFreeBlock(px, py)) return false;
            }
        }

        return true;
    }

    /// <summary>Whether the piece fits where it stands now.</summary>
    public bool Fits(Polyomino polyomino) =>
        IsPossibleMovement(polyomino.CurrentPosition.X, polyomino.CurrentPosition.Y, polyomino, polyomino.CurrentRotation);

    /// <summary>The next falling piece, turned at random and centred. Nothing checks that it fits: a blocked piece lands at its first step.</summary>
    public Polyomino CreatePoly()
    {
        var piece = mSpawner.GetRandomPolyomino();
        piece.CurrentRotation = dice.Range(0, Polyomino.BLOCK_ROTATIONS);
        var start = piece.GetInitialPosition(piece.CurrentRotation);
        piece.CurrentPosition = new GridPos(start.X + SpawnShift, start.Y);
        if (mGameSettings.DebugMode) Log.Info("CREATING POLYOMINO: " + piece.Name);
        return mCurrentPolyomino = piece;
    }

    /// <summary>A bar for the rising floor; it does not fall.</summary>
    public Polyomino CreateBomPoly()
    {
        var bar = mSpawner.GetBomPolyomino();
        var start = bar.GetInitialPosition(0);
        bar.CurrentPosition = new GridPos(start.X + SpawnShift, start.Y);
        if (mGameSettings.DebugMode) Log.Info("CREATING POLYOMINO: " + bar.Name);
        return bar;
    }

    public void PlacePolyomino(Polyomino t)
    {
        var (x, y) = (t.CurrentPosition.X, t.CurrentPosition.Y);
        for (var j = 0; j < Polyomino.BLOCK_AREA; j++)
        {
            for (var i = 0; i < Polyomino.BLOCK_AREA; i++)
            {
                if (t.ValidBlock(t.CurrentRotation, j, i) && InBounds(x + i, y + j)) mPlayfield[x + i, y + j] = (int)SpotState.FILLED_SPOT;
            }
        }
    }

    /// <summary>The falling piece goes a row down if it can, and lands if not. True if it went down.</summary>
    public bool Step()
    {
        var piece = mCurrentPolyomino ?? throw new InvalidOperationException("No piece is falling.");
        if (IsPossibleMovement(piece.CurrentPosition.X, piece.CurrentPosition.Y + 1, piece, piece.CurrentRotation))
        {
            piece.CurrentPosition += new GridPos(0, 1);
            return true;
        }

        Del();
        return false;
    }

    /// <summary>Lands the falling piece: marks it, deletes the full rows, and ends the game or asks for the next piece.</summary>
    public void Del()
    {
        PlacePolyomino(mCurrentPolyomino!);
        var deleted = DeletePossibleLines(OnCurrentPieceReachBottom);
        if (IsGameOver())
        {
            if (mGameSettings.DebugMode) Log.Info("GAME OVER");
            OnGameOver?.Invoke();
            return;
        }

        if (mGameSettings.DebugMode) Dump();
        if (deleted > 0) IsWait = true;
        else OnCurrentPieceReachBottom?.Invoke();
    }

    /// <summary>Deletes every full row, from the top down; only the first carries the next piece's action. Returns how many went.</summary>
    public int DeletePossibleLines(Action? action)
    {
        var deleted = 0;
        for (var y = 0; y < HEIGHT; y++)
        {
            if (!IsFull(y)) continue;
            DeleteLine(y, deleted == 0 ? action : null);
            deleted++;
        }

        return deleted;
    }

    /// <summary>Every row above moves one down; row 0 keeps what it holds.</summary>
    public void DeleteLine(int y, Action? action)
    {
        if (mGameSettings.DebugMode) Log.Info("DESTROYING LINE: " + y);
        for (var row = y; row > 0; row--) mPlayfield.Row(row - 1).CopyTo(mPlayfield.Row(row));
        OnDestroyLine?.Invoke(y, action);
    }

    public bool IsGameOver() => mPlayfield.Row(0).IndexOf((int)SpotState.FILLED_SPOT) >= 0;

    /// <summary>Every cell takes the one below it; row 0's content is lost and the last row keeps its own.</summary>
    public void MoveUP()
    {
        for (var row = 0; row < HEIGHT - 1; row++) mPlayfield.Row(row + 1).CopyTo(mPlayfield.Row(row));
    }

    /// <summary>
    /// Lays the risen floor's new last row: two bars side by side, marked on the grid, with the cell of column
    /// <paramref name="gap"/> left empty. The bars are for their views, which lose the gap's block.
    /// </summary>
    public (Polyomino Left, Polyomino Right) LayFloorRow(int gap)
    {
        var left = CreateBomPoly();
        var right = CreateBomPoly();
        left.CurrentPosition = new GridPos(0, FloorBarRow);
        right.CurrentPosition = new GridPos(FloorBarWidth, FloorBarRow);
        PlacePolyomino(left);
        PlacePolyomino(right);
        mPlayfield[gap, HEIGHT - 1] = (int)SpotState.EMPTY_SPOT;
        return (left, right);
    }

    /// <summary>The column of the next floor row's gap: at most one from the last, and on the field.</summary>
    public static int NextGap(int cIndex, Dice dice) => Math.Clamp(cIndex + dice.Range(-1, 2), 0, WIDTH - 1);

    /// <summary>The falling piece goes up a row when the floor has risen into it.</summary>
    public void LiftIfBuried(Polyomino piece)
    {
        if (!Fits(piece)) piece.CurrentPosition -= new GridPos(0, 1);
    }

    /// <summary>The last row from the piece's own down to which it still fits, in its column and rotation.</summary>
    public int LandingRow(Polyomino piece)
    {
        var (x, y) = (piece.CurrentPosition.X, piece.CurrentPosition.Y);
        while (IsPossibleMovement(x, y + 1, piece, piece.CurrentRotation)) y++;
        return y;
    }

    public void ResetGame()
    {
        mPlayfield.Fill((int)SpotState.EMPTY_SPOT);
        mCurrentPolyomino = null;
        IsWait = false;
        if (mGameSettings.DebugMode) Log.Info("RESETING GAME");
    }

    /// <summary>Logs the grid, a line a row from the top.</summary>
    public void Dump()
    {
        var line = new StringBuilder();
        for (var y = 0; y < HEIGHT; y++)
        {
            line.Clear();
            for (var x = 0; x < WIDTH; x++) line.Append($"[{mPlayfield[x, y]}]");
            Log.Info(line.ToString());
        }
    }

    bool IsFull(int y) => mPlayfield.Row(y).IndexOf((int)SpotState.EMPTY_SPOT) < 0;
}
