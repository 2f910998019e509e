using Tambor.MiniGames;

namespace Tambor.MoveEliminate;

/// <summary>Runs the game: lays out the mosaic, turns swipes anywhere on the board into moves, turns the frame, and notices the win.</summary>
sealed class MEGridMgr(Node frame, TileSparks sparks) : LevelGame<MEGridMgr>, ISwipeHandler
{
    public static readonly SavedLevel Saved = new("MiniGame_MoveEliminate/Level");

    /// <summary>In virtual-screen pixels, along one axis.</summary>
    const float maxDis = 50;
    const float LockSeconds = 0.5f;
    const float WinCheckDelay = 2;
    const float TurnSeconds = 0.3f;

    // Measuring on from each swipe lets one long drag make several.
    static readonly SwipeRule Swipes = SwipeRule.OnScreen(maxDis, repeats: true, perAxis: true);

    /// <summary>The board's cells across and up.</summary>
    public const int maxx = Board.Size, maxy = Board.Size;

    readonly ColorGrid?[,] grids = new ColorGrid?[maxx, maxy];
    Node? tiles;

    public Board Board { get; private set; } = new([]);

    /// <summary>The tiles of the layout that the board was built from, by their cells and colours.</summary>
    public IReadOnlyList<GridInfo> gridInfos { get; private set; } = [];

    /// <summary>The board's win is recorded, once.</summary>
    public bool trrigerWin => Phase == LevelPhase.Won;

    /// <summary>The layout that every level plays: the shipped one, unless a test gives another.</summary>
    public TextPicture mosaic = SwipeArt.Mosaic;

    /// <summary>They carry over from level to level.</summary>
    public Sides Sides { get; private set; } = Sides.First;

    /// <summary>The last swipe is still playing out, and the next must wait.</summary>
    public bool IsMoving { get; private set; }

    static MEUIManager Screens => MEUIManager.Instance;

    public override int Level
    {
        get => Saved.Value;
        set => Saved.Value = value;
    }

    protected override MiniGameBridge Facade => MoveEliminate.Instance;

    protected override LevelAdvance Advance => LevelAdvance.AtWin;

    public void InitMap() => StartLevel();

    /// <summary>The booster: a quarter turn of the frame.</summary>
    public void ChangeRotatation()
    {
        Sides = Sides.Turned();
        frame.KillTweens(complete: true);
        frame.RotateBy(new Vector3(0, 0, 90), TurnSeconds);
        MiniAudioManager.Instance.PlayOneShot(SwipeSounds.Turn);
    }

    protected override void OnStart()
    {
        InitMap();
        MiniAudioManager.Instance.PlayMusic(SwipeSounds.Bgm);
    }

    protected override void BuildLevel(int level)
    {
        var layout = GridInfo.Of(LevelChecks.Checked(LevelCheck.Game, level, mosaic, LevelCheck.Problems(mosaic)));
        (Board, IsMoving, gridInfos) = (new Board(layout), false, layout);
        tiles?.Destroy();
        tiles = Node.Add(new Node("Level"));
        foreach (var tile in layout) grids[tile.X, tile.Y] = tiles.Add(ColorGrid.Build(tile, sparks)).Get<ColorGrid>();
        Screens.SetLevelText(level);
    }

    SwipeRule? ISwipeHandler.SwipeFor(WorldPress press) => Swipes;

    // While the last swipe plays out, the next waits where it was measured from.
    bool ISwipeHandler.OnSwipe(WorldPress press, SwipeDirection direction)
    {
        if (IsMoving) return false;
        Move(direction switch
        {
            SwipeDirection.Forward => MoveDir.Up,
            SwipeDirection.Backward => MoveDir.Down,
            SwipeDirection.Right => MoveDir.Right,
            _ => MoveDir.Left,
        });
        return true;
    }

    // The line is written whole, rather than built on every swipe.
    static string MoveLine(MoveDir dir) => dir switch
    {
        MoveDir.Up => "移动方向Up",
        MoveDir.Down => "移动方向Down",
        MoveDir.Right => "移动方向Right",
        _ => "移动方向Left",
    };

    void Move(MoveDir dir)
    {
        Log.Info(MoveLine(dir));
        MiniAudioManager.Instance.PlayOneShot(SwipeSounds.Click);
        Screens.HideHand();
        switch (dir)
        {
            case MoveDir.Up:
                CaculateUp();
                break;
            case MoveDir.Down:
                CaculateDown();
                break;
            case MoveDir.Right:
                CaculateRight();
                break;
            default:
                CaculateLeft();
                break;
        }

        IsMoving = true;
        Round.After(LockSeconds, () => IsMoving = false);
        Round.After(WinCheckDelay, CheckWin);
    }

    /// <summary>The columns pushed towards the upper side, from its edge inwards.</summary>
    public void CaculateUp() => Push(MoveDir.Up);

    public void CaculateDown() => Push(MoveDir.Down);

    /// <summary>The rows pushed towards the right side.</summary>
    public void CaculateRight() => Push(MoveDir.Right);

    public void CaculateLeft() => Push(MoveDir.Left);

    void Push(MoveDir dir)
    {
        foreach (var move in Board.Push(dir, Sides[dir])) Show(move);
    }

    void Show(TileMove move)
    {
        var tile = grids[move.From.X, move.From.Y]!;
        if (!move.Leaves) grids[move.To.X, move.To.Y] = tile;
        tile.MoveTo(move);
    }

    void CheckWin()
    {
        if (Board.Count == 0) Screens.ShowWin();
    }
}
