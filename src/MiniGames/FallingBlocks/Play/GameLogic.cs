using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>
/// Runs the game: owns the field, the step timer, the touch controls, the pieces' views and their pools, the rising floor,
/// and tells the score and the game-over screen. The game is endless: a game over is its one outcome, and a restart begins
/// a new game as the level game's replay.
/// </summary>
public sealed class GameLogic(Node tipNode, Node polyominoParent, Func<Node> polyominoBlockPrefab)
    : LevelGame<GameLogic>, IPressHandler, ISwipeHandler
{
    public const string JSON_PATH = GameSettings.JsonPath;

    /// <summary>In pixels of the virtual screen: each such stretch of a drag is one move.</summary>
    const float DragStretch = 50;

    // Each move is measured afresh from where the last was taken, so a long drag makes a move each stretch.
    static readonly SwipeRule Drags = SwipeRule.OnScreen(DragStretch, repeats: true);

    WorldPress? press;
    readonly FloorRise rise = new();
    Pooling<PolyominoBlock>? mBlockPool;
    Pooling<PolyominoView>? mPolyominoPool;

    /// <summary>Seconds a step; the settings' value once the game has started.</summary>
    public float timeToStep { get; private set; } = 2;

    public GameSettings? mGameSettings { get; private set; }

    /// <summary>The camera that the field is framed by.</summary>
    public Camera? mainCamera => Camera.Main;

    public Playfield? mPlayfield { get; private set; }

    /// <summary>The views on the field in the order they came, the falling piece's last.</summary>
    public List<PolyominoView> mPolyominos { get; } = [];

    public PolyominoView? mTMV { get; private set; }

    public PolyominoView? mPreview { get; private set; }

    public float mTimer { get; private set; }

    /// <summary>Until the game has started nothing runs, nor once it is lost: read from the level's phase.</summary>
    public bool mGameIsOver => mPlayfield is null || !IsPlaying;

    /// <summary>False until the first press of a game: till then the piece waits at the top.</summary>
    public bool isStart { get; private set; }

    public bool mRefreshPreview { get; private set; }

    public Vector2 lastMousePos { get; private set; }

    public bool isClick { get; private set; }

    /// <summary>The press has become a drag, so its release turns nothing.</summary>
    public bool isRotate { get; private set; }

    /// <summary>The piece drops a row a frame while the finger stays down.</summary>
    public bool isDown { get; private set; }

    /// <summary>The falling piece has been dropped by hand, so its steps do not raise the floor.</summary>
    public bool isMove { get; private set; }

    /// <summary>Counted steps towards the next rise. It carries over into a new game.</summary>
    public int updateIndex
    {
        get => rise.Counted;
        internal set => rise.Counted = value;
    }

    /// <summary>The column of the last gap in the floor.</summary>
    public int cIndex => rise.Gap;

    /// <summary>The falling piece: the last view's, unless that piece has landed for good.</summary>
    public Polyomino? mCurrentPolyomino =>
        mPolyominos.Count > 0 && mPolyominos[^1].currentPolyomino is { IsLocked: false } piece ? piece : null;

    /// <summary>The game takes no gesture while a clear is shown, after a game over or with no falling piece.</summary>
    bool TakesGestures => !mGameIsOver && mPlayfield is { IsWait: false } && mCurrentPolyomino is not null;

    /// <summary>Endless: there is one level, and nothing is saved.</summary>
    public override int Level
    {
        get => 1;
        set { }
    }

    protected override MiniGameBridge Facade => FallingBlocks.Instance;

    /// <summary>Reads the settings, builds the pools and the field, and begins the first game.</summary>
    public void StartGame()
    {
        mBlockPool = new Pooling<PolyominoBlock> { createMoreIfNeeded = true }.Initialize(polyominoBlockPrefab, null);
        mPolyominoPool = new Pooling<PolyominoView>
        {
            createMoreIfNeeded = true,
            OnObjectCreationCallBack = view => (view.OnDestroyPolyView, view.blockPool, view.Lifetime) = (DestroyPolyomino, mBlockPool, Round),
        }.Initialize(static () => new Node("BlockHolder"), polyominoParent);

        mGameSettings = GameSettings.Shipped();
        timeToStep = mGameSettings.TimeToStep;

        // Each colour's block is drawn once, before it is first needed.
        Warmup.Add([FallingArt.Ghost, .. mGameSettings.Pieces.Select(piece => FallingArt.Block(piece.Color.ToColor()))]);

        mPlayfield = new Playfield(mGameSettings, RandomGenerator.random)
        {
            OnCurrentPieceReachBottom = CreatePolyomino,
            OnGameOver = SetGameOver,
            OnDestroyLine = DestroyLine,
        };

        GameOver.Instance.HideScreen(0);
        Score.Instance.HideScreen(BaseScreen<Score>.TIME_TO_TWEEN);
        RestartGame();
    }

    /// <summary>A new game, from the restart control or the game-over screen.</summary>
    public void RestartGame() => StartLevel();

    /// <summary>How many free cells lie straight below (x, y), added to <paramref name="index"/>.</summary>
    public int GetDeepLength(int index, int x, int y)
    {
        while (Playfield.InBounds(x, ++y) && mPlayfield!.IsFreeBlock(x, y)) index++;
        return index;
    }

    protected override void OnStart() => MiniAudioManager.Instance.PlayMusic(FallingSounds.Bgm);

    protected override void BuildLevel(int level)
    {
        if (mPlayfield is null) return;
        rise.NewGame();
        GameOver.Instance.HideScreen(BaseScreen<GameOver>.TIME_TO_TWEEN);
        Score.Instance.ResetScore();
        (mTimer, press) = (0, null);
        mPlayfield.ResetGame();
        foreach (var view in mPolyominos) mPolyominoPool!.Release(view);
        mPolyominos.Clear();
        mPolyominoPool!.Release(mPreview);
        (mTMV, mPreview) = (null, null);
        isStart = false;
        tipNode.Active = true;
        CreatePolyomino();
    }

    protected override void OnLost() => MiniAudioManager.Instance.PlayOneShot(FallingSounds.Lose);

    /// <summary>The landed piece stays where it is, and the next comes in at the top.</summary>
    public void CreatePolyomino()
    {
        var field = mPlayfield!;
        field.IsWait = false;
        mCurrentPolyomino?.IsLocked = true;

        var piece = field.CreatePoly();
        mTMV = TakeView();
        mTMV.InitiatePolyomino(piece, isPreview: false);
        mPolyominos.Add(mTMV);

        mPolyominoPool!.Release(mPreview);
        mPreview = TakeView();
        mPreview.InitiatePolyomino(piece, isPreview: true);

        mRefreshPreview = true;
        (isDown, isClick, isMove) = (false, false, false);
        RefreshPreview();

        // A rise that fell due while rows were leaving comes now, under the new piece.
        if (rise.PieceCameIn()) RiseFloor();
    }

    /// <summary>Two bars for the risen floor's last row, whose block in the gap's column goes.</summary>
    public void CreateBomPolyomino()
    {
        var field = mPlayfield!;
        var gap = rise.NextGap(RandomGenerator.random);
        var (left, right) = field.LayFloorRow(gap);
        foreach (var bar in (Polyomino[])[left, right])
        {
            var view = TakeView();
            view.InitiatePolyomino(bar, isPreview: false);
            mPolyominos.Insert(mPolyominos.Count - 1, view);
            if (view.mPieces.Find(block => block.position.X == gap) is { } hole) view.RemoveBlock(hole);
        }

        mPolyominos.RemoveAll(static view => view.destroyed);
    }

    /// <summary>A row has gone: it scores, and every view shows it leaving; the last carries the next piece's action.</summary>
    public void DestroyLine(int y, Action? action)
    {
        Score.Instance.AddPoints(mGameSettings!.PointsByBreakingLine);
        MiniAudioManager.Instance.PlayOneShot(FallingSounds.Clear);
        mPreview?.Node.Active = false;
        for (var i = mPolyominos.Count - 1; i >= 0; i--)
        {
            var isLast = i == mPolyominos.Count - 1;
            mPolyominos[i].DestroyLine(y, isLast ? NextUnlessOver(action) : null, isLast ? DropDestroyedViews : null, null);
        }
    }

    /// <summary>A view that has lost its last block goes back to its pool.</summary>
    public void DestroyPolyomino(PolyominoView view)
    {
        if (!mPolyominos.Contains(view)) return;
        mPolyominoPool!.Release(view);
        view.destroyed = true;
        view.DropFifthBlock();
    }

    public void SetGameOver()
    {
        press = null;
        FallingResults.Instance.ShowLoss();
    }

    protected override void OnFrame()
    {
        var field = mPlayfield;
        if (mGameIsOver || field is null || field.IsWait) return;

        mTimer += Time.Delta;
        if (mTimer > timeToStep && isStart)
        {
            mTimer = 0;
            if (!field.Step()) MiniAudioManager.Instance.PlayOneShot(FallingSounds.Land);

            // A landing that ended the game ends the frame too; one that began a clear keeps its rise for afterwards.
            if (mGameIsOver) return;
            if (rise.Stepped(droppedByHand: isMove, clearing: field.IsWait)) RiseFloor();

            if (field.IsWait) return;
        }

        var piece = mCurrentPolyomino;
        if (piece is null) return;
        if (isDown && press is { IsHeld: true }) TryMove(piece, 0, 1);
        if (mRefreshPreview) RefreshPreview();
    }

    void IPressHandler.OnPress(WorldPress pressed)
    {
        if (!TakesGestures) return;
        press = pressed;
        lastMousePos = pressed.Position;
        (isRotate, isDown, isClick) = (false, false, true);
        if (isStart) return;
        isStart = true;
        tipNode.Active = false;
    }

    void IPressHandler.OnRelease(WorldPress released)
    {
        if (released != press) return;
        press = null;
        (isDown, isClick) = (false, false);
        if (isRotate || !TakesGestures) return;

        // No wall kick: a turn that does not fit where the piece stands is not made.
        var piece = mCurrentPolyomino!;
        var next = piece.NextRotation;
        if (!mPlayfield!.IsPossibleMovement(piece.CurrentPosition.X, piece.CurrentPosition.Y, piece, next)) return;
        piece.CurrentRotation = next;
        MiniAudioManager.Instance.PlayOneShot(FallingSounds.Turn);
        RefreshPreview();
    }

    SwipeRule? ISwipeHandler.SwipeFor(WorldPress pressed) => pressed == press ? Drags : null;

    // A drag that goes mostly up is left to be measured on, so that its release still turns the piece.
    bool ISwipeHandler.OnSwipe(WorldPress pressed, SwipeDirection direction)
    {
        if (pressed != press || !TakesGestures || direction == SwipeDirection.Forward) return false;
        lastMousePos = pressed.Position;
        isRotate = true;
        var piece = mCurrentPolyomino!;
        if (direction == SwipeDirection.Backward)
        {
            (isDown, isMove) = (true, true);
            TryMove(piece, 0, 1);
            return true;
        }

        // While the piece is being dropped, sideways drags wait for the release.
        if (isDown) return true;
        if (TryMove(piece, direction == SwipeDirection.Left ? -1 : 1, 0))
        {
            MiniAudioManager.Instance.PlayOneShot(FallingSounds.Shift);
            RefreshPreview();
        }

        return true;
    }

    bool TryMove(Polyomino piece, int dx, int dy)
    {
        var (x, y) = (piece.CurrentPosition.X + dx, piece.CurrentPosition.Y + dy);
        if (!mPlayfield!.IsPossibleMovement(x, y, piece, piece.CurrentRotation)) return false;
        piece.CurrentPosition = new GridPos(x, y);
        return true;
    }

    /// <summary>The shadow stands where the piece would land if it fell straight down now.</summary>
    void RefreshPreview()
    {
        mRefreshPreview = false;
        if (mCurrentPolyomino is not { } piece || mPreview is null) return;
        mPreview.Node.Active = true;
        mPreview.ForcePosition(piece.CurrentPosition.X, mPlayfield!.LandingRow(piece));
    }

    /// <summary>The whole stack goes up a row over a new row of floor with one gap.</summary>
    internal void RiseFloor()
    {
        for (var i = mPolyominos.Count - 1; i >= 0; i--) mPolyominos[i].MoveUP();
        mPlayfield!.MoveUP();

        // The piece itself stays and its view goes back to it; if the stack or the new row rose into it, it goes up a row.
        mTMV?.ChangePosition();
        CreateBomPolyomino();
        if (mCurrentPolyomino is { } piece) mPlayfield.LiftIfBuried(piece);
        MiniAudioManager.Instance.PlayOneShot(FallingSounds.Rise);
        RefreshPreview();
    }

    PolyominoView TakeView()
    {
        var view = mPolyominoPool!.Collect()!;
        view.DropFifthBlock();
        return view;
    }

    Action? NextUnlessOver(Action? action) => action is null ? null : () =>
    {
        // A landing that cleared rows and ended the game brings no piece after it.
        if (!mGameIsOver) action();
    };

    void DropDestroyedViews() => mPolyominos.RemoveAll(static view => view.destroyed);
}
