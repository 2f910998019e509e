using Tambor.Art;
using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.TileNumberAdditionScene;

/// <summary>
/// The wall: readies a board of ten covered lines, then once started lifts it, adds a line at the bottom at a steady beat,
/// settles tiles into the gaps under them, resolves drops, and ends the game when the clock runs out or a tile reaches the
/// top. Its first outcome stands.
/// </summary>
sealed class LevelMgr(Node board, DangerGlow warning) : KitLevelMgr<E_GameEvent, E_AD>(KitEvents)
{
    /// <summary>The members of <see cref="E_GameEvent"/> that the kit raises and hears.</summary>
    public static readonly LevelEvents<E_GameEvent> KitEvents = new(E_GameEvent.PlayAD, E_GameEvent.OnADSuccess,
        E_GameEvent.OnADKill, E_GameEvent.OnADFail, E_GameEvent.LevelStateChange, E_GameEvent.BackMainScene);

    public const int ScorePerPair = 10;

    /// <summary>The camera's depth; the wall's carrier stands 5 in front of it.</summary>
    public const float CameraDepth = WallShape.LineDepth - 5;

    /// <summary>How fast a tile falls into a gap, in units a second for each second of its fall.</summary>
    const float Gravity = 40;

    const float SparkleScale = 1.2f;

    static readonly SavedLevel Counter = new(ConstMiniSetting.LevelCount);

    readonly Template tile = new("Grid", GridComponent.Build);
    readonly List<GridComponent> leaving = [];
    readonly List<ColGrids> lines = [];

    /// <summary>Tiles counted so far in each column, from the bottom, while the wall settles.</summary>
    int[] stacked = [];

    public static LevelMgr Instance => (LevelMgr)KitGameMgr.Instance.Game;

    /// <summary>A tile's scale in x and y; the height of a line too.</summary>
    public Vector2 size { get; } = new(WallShape.TileSize, WallShape.TileSize);

    public float upTimer { get; } = WallShape.UpTimer;

    public float frameTimer { get; } = WallShape.FrameTimer;

    public float countdownDuration { get; } = WallShape.CountdownDuration;

    public float startTime { get; private set; }

    public float timeLeft { get; private set; }

    /// <summary>The carrier of every tile.</summary>
    public Node gridParent { get; private set; } = null!;

    /// <summary>The sequence number of the next line.</summary>
    public int col { get; private set; }

    /// <summary>Seconds since the last new line.</summary>
    public float curTimer { get; private set; }

    public int score { get; private set; }

    public bool isPlay { get; private set; } = true;

    public bool isOver { get; private set; } = true;

    /// <summary>Where the tiles of a line stand, left to right.</summary>
    public List<Vector3> rowPos { get; private set; } = [];

    /// <summary>Every line of the game so far, by its sequence number.</summary>
    public IReadOnlyList<ColGrids> grids => lines;

    /// <summary>The level's number, written when play starts; its pill stands empty until then, so it is hidden.</summary>
    public Label? LvText { get; set; }

    /// <summary>The top of the wall's highest tile, in the world.</summary>
    public float WallTop { get; private set; } = float.NegativeInfinity;

    /// <summary>The saved level counter, raised by every win.</summary>
    public int LevelCount
    {
        get => Counter.Value;
        private set => Counter.Value = value;
    }

    public override int Level
    {
        get => LevelCount;
        set => LevelCount = value;
    }

    static LevelData Table => DataMgr.Instance.levelData;

    /// <summary>Starts the rise and the new lines; the clock has run since the board was readied.</summary>
    public void StartGame()
    {
        isPlay = true;
        if (LvText is null) return;
        LvText.Text = $"Lv{LevelCount}";
        LvText.Node.Active = true;
    }

    /// <summary>The clock ran out. Only a game in play can end, and only once.</summary>
    public void GameWin()
    {
        if (isOver) return;
        (isPlay, isOver) = (false, true);
        OnLevelWin();
    }

    /// <summary>A tile reached the top. Only a game in play can end, and only once.</summary>
    public void GameFail()
    {
        if (isOver) return;
        (isPlay, isOver) = (false, true);
        OnLevelFail();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        gridParent = board.Add(new Node("Grids").At(0, 0, CameraDepth + 5));
        var width = Table.GetRowArray(1).Length;
        var ends = new[] { new Vector3(WallShape.LineLeft, WallShape.FirstLineY, WallShape.LineDepth),
            new Vector3(WallShape.LineRight, WallShape.FirstLineY, WallShape.LineDepth) };
        var points = rowPos;
        ValueHelper.CalculateLinePoint(width, ends, ref points);
        rowPos = [.. points.OrderBy(point => point.X)];
        stacked = new int[width];
        Events.AddEventListener<GridComponent, GridComponent>(E_GameEvent.TriggerGrid, OnTriggerGrid, this);
    }

    /// <summary>Readies a board: ten covered lines, three numbers showing, the clock taken, and the ready panel up.</summary>
    public void ReadyGame()
    {
        ClearAllInfo();
        (isPlay, isOver, score, startTime) = (false, false, 0, Time.Elapsed);
        timeLeft = countdownDuration;

        // The beat of new lines belongs to one game, as the rest of it does.
        curTimer = 0;
        gridParent.LocalPosition = gridParent.LocalPosition with { Y = 0 };
        for (var i = 0; i < WallShape.ReadyLines; i++)
        {
            col = i;
            CreateCol();
        }

        foreach (var open in lines[WallShape.FirstOpenLine].row)
        {
            if (open.row is >= WallShape.FirstOpenFrom and <= WallShape.FirstOpenTo) open.HideNum = false;
        }

        if (LvText is not null) LvText.Node.Active = false;
        KitUIManager.Instance.Show(E_UIPanel.UI_ReadyPanel);
    }

    protected override void CheckLevel(int level) => LevelChecks.Checked("Make ten", level, Table, LevelCheck.Problems(Table));

    protected override void Build() => ReadyGame();

    protected override void ClearAllInfo()
    {
        ClickMgr.Instance.Forget();
        foreach (var line in lines)
            foreach (var grid in line.row) Park(grid);

        foreach (var grid in leaving) Park(grid);
        lines.Clear();
        leaving.Clear();
    }

    protected override void OnFrame()
    {
        Settle();
        if (isOver || !isPlay) return;
        gridParent.LocalPosition += new Vector3(0, Time.Delta / upTimer, 0);
        curTimer += Time.Delta;
        if (curTimer >= frameTimer)
        {
            curTimer = 0;
            CreateCol();
        }

        timeLeft = startTime + countdownDuration - Time.Elapsed;
        Events.EventTrigger(E_GameEvent.OnGameTimeDown, timeLeft);
        if (timeLeft < 0) GameWin();
    }

    /// <summary>
    /// A line at the bottom, from the table's rows in turn. Its height comes from its number, so it joins the wall's foot
    /// even when every tile of the line before it has gone.
    /// </summary>
    void CreateCol()
    {
        var rows = Table.Pairs.Count;
        var numbers = rows == 0 ? [] : Table.GetRowArray(col % rows + 1);
        var line = new ColGrids();
        for (var i = 0; i < numbers.Length && i < rowPos.Count; i++)
        {
            var node = KitPoolMgr.Instance.GetObj(tile, gridParent).Named($"Grid[{i},{col}]");
            node.LocalPosition = new Vector3(rowPos[i].X, WallShape.LineY(col), 0);
            node.Scale = new Vector3(size.X, size.Y, 0);
            var grid = node.Find<GridComponent>();
            if (grid is null)
            {
                grid = node.Add(new GridComponent());
                GridComponentSystem.Init(grid);
            }

            GridComponentSystem.RefreshInfo(grid, col, i);
            GridComponentSystem.RefreshView(grid, numbers[i], true);
            line.row.Add(grid);
        }

        if (lines.Count > 0)
            foreach (var older in lines[^1].row) GridComponentSystem.RefreshRig(older, true);

        lines.Add(line);
        col++;
    }

    /// <summary>Each tile that has a gap under it in its column falls until it rests on the tile below, or on the newest line.</summary>
    void Settle()
    {
        warning.Near = false;
        if (lines.Count == 0) return;
        Array.Clear(stacked);
        var top = float.NegativeInfinity;
        var floor = WallShape.LineY(lines.Count - 1);
        for (var line = lines.Count - 1; line >= 0; line--)
            foreach (var grid in lines[line].row)
            {
                var rest = floor + size.Y * stacked[grid.row]++;
                var position = grid.Node.LocalPosition;
                top = MathF.Max(top, position.Y);
                if (!grid.Falls || position.Y <= rest) continue;
                grid.FallSpeed += Gravity * Time.Delta;
                grid.Node.LocalPosition = position with { Y = MathF.Max(rest, position.Y - grid.FallSpeed * Time.Delta) };
                if (grid.Node.LocalPosition.Y <= rest) grid.FallSpeed = 0;
            }

        WallTop = gridParent.Position.Y + top + size.Y / 2;
        warning.Near = isPlay && !isOver && gridParent.Position.Y + top > WallShape.HighestSafe - DangerGlow.Warning;
    }

    void OnTriggerGrid(GridComponent start, GridComponent end)
    {
        if (!start.MouseTriggerEnter() || !end.MouseTriggerEnter() || !GridComponentSystem.OnCheckAroundGrid(start, end))
        {
            GridComponentSystem.MoveToTarget(start, null);
            SumSounds.Play(E_Audio.Miss);
            return;
        }

        // Neither may be taken again from this moment, nor found by a ray or the trigger.
        (start.IsMatched, end.IsMatched) = (true, true);
        foreach (var grid in (ReadOnlySpan<GridComponent>)[start, end])
        {
            grid.numRenderer.Node.KillTweens(complete: true);
            grid.numRenderer.Node.ScaleTo(0, GridComponentSystem.ShrinkSeconds).Linear();
        }

        GridComponentSystem.OpenAroundGridView(start, end);
        foreach (var grid in (ReadOnlySpan<GridComponent>)[start, end])
        {
            grid.Node.Get<Collider2D>().Enabled = false;
            lines[grid.col].row.Remove(grid);
            leaving.Add(grid);
        }

        start.Node.MoveTo(end.Node.Position, GridComponentSystem.GlideSeconds).Linear().OnComplete(() =>
        {
            foreach (var grid in (ReadOnlySpan<GridComponent>)[start, end])
            {
                leaving.Remove(grid);
                Park(grid);
            }
        });
        Effects.Play(Effects.Sparkle, gridParent, end.Node.LocalPosition, SparkleScale, SumArt.ColourOf(end.num));
        SumSounds.Play(E_Audio.Match);
        score += ScorePerPair;
        Events.EventTrigger(E_GameEvent.OnGameScoreChange, score);
    }

    void Park(GridComponent grid)
    {
        GridComponentSystem.Dispose(grid);
        KitPoolMgr.Instance.PushObj(tile.Name, grid.Node);
    }
}
