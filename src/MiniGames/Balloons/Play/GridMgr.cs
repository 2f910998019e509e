using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.QQXC;

/// <summary>Runs the game: hangs up a level's balloons, flies the needles that are tapped, and notices the win.</summary>
sealed partial class GridMgr : LevelGame<GridMgr>
{
    /// <summary>A needle that crosses a full board pops about this many while the first shreds still fly.</summary>
    const int ShredsAtOnce = 10;

    /// <summary>The balloons on the board by their cells.</summary>
    readonly Dictionary<Cell, Balloon> grids = [];
    readonly Dictionary<Lane, Needle> needles = [];
    Node? holder;
    int flights;

    public Board Board { get; private set; } = new(new int[Board.Size, Board.Size]);

    /// <summary>The layouts that the levels play: the shipped ones, unless a test gives others.</summary>
    public IReadOnlyList<TextPicture> layouts = Layouts.Pictures;

    /// <summary>No needle is crossing the field.</summary>
    public bool IsAtRest => flights == 0;

    static QQXCUIManager Screens => QQXCUIManager.Instance;

    public Needle NeedleOf(Lane lane) => needles[lane];

    public override int Level
    {
        get => QQXCUIManager.Saved.Value;
        set => QQXCUIManager.Saved.Value = value;
    }

    protected override MiniGameBridge Facade => QQXC.Instance;

    protected override LevelAdvance Advance => LevelAdvance.AtWin;

    /// <summary>Builds the board afresh, at the saved level.</summary>
    public void RePlay() => StartLevel();

    public void Trigger(Needle needle)
    {
        Screens.PointAt(null);
        var flight = Board.Launch(needle.Lane);
        if (flight.IsBlocked)
        {
            needle.Punch(flight.Lane.IsXNeedle);
            ShakeBlocker(flight);
            return;
        }

        flights++;
        needle.MoveTo(flight);
        DelayDestoryFunc(flight);
    }

    protected override void BuildLevel(int level)
    {
        var index = LevelCycle.InTurn(level, layouts.Count);
        var picture = LevelChecks.Checked(LevelCheck.Game, level, layouts[index], LevelCheck.Problems(layouts[index], index));
        Effects.Stock(BalloonArt.Shreds, ShredsAtOnce);
        (Board, flights) = (new Board(Layouts.Of(picture, index)), 0);
        holder?.Destroy();
        holder = Node.Add(new Node("Level").At(BalloonScene.FieldOrigin));
        grids.Clear();
        foreach (var cell in Board.Cells.Where(cell => Board.ColorAt(cell) != Board.NoBalloon))
            grids[cell] = holder.Add(Balloon.Build(cell, Board.ColorAt(cell))).Get<Balloon>();
        foreach (var lane in Lane.All) needles[lane] = holder.Add(Needle.Build(lane)).Get<Needle>();

        Screens.Advise(Advice.HowToPlay);
        Screens.PointAt(level == 1 ? needles[Board.OpenFlights().MaxBy(flight => flight.Path.Count)!.Lane] : null);
    }

    protected override void OnStart()
    {
        RePlay();
        MiniAudioManager.Instance.PlayMusic(BalloonSounds.Bgm);
    }

    /// <summary>Pops each balloon, and shakes the blocker, at the moment when the needle gets there.</summary>
    async Routine DelayDestoryFunc(Flight flight)
    {
        // Every wait counts from the launch, so that a late frame does not put off the pops that follow.
        var launched = Time.Elapsed;
        for (var index = 0; index < flight.Path.Count; index++)
        {
            await Round.Wait(launched + (index + 1) * Needle.SecondsPerCell - Time.Elapsed);
            var cell = flight.Path[index];
            if (Board.Walk(cell)) grids[cell].BlowUp();
        }

        CheckWin();
        if (flight.IsAcross) return;
        await Round.Wait(launched + (flight.Path.Count + 1) * Needle.SecondsPerCell - Time.Elapsed);
        ShakeBlocker(flight);
    }

    void ShakeBlocker(Flight flight)
    {
        var cell = flight.Blocker!.Value;
        BalloonGrid? blocker = Board.NeedleAt(cell) is { } lane ? needles[lane] : grids.GetValueOrDefault(cell);
        blocker?.Punch(flight.Lane.IsXNeedle);
        MiniAudioManager.Instance.PlayOneShot(BalloonSounds.Bounce);
    }

    void CheckWin()
    {
        flights--;
        Log.Info("Check");
        if (Board.IsClear) Win();
        else if (IsAtRest && !Board.OpenFlights().Any()) Screens.Advise(Advice.Restart);
        else if (IsAtRest && !Board.HasBalloons) Screens.Advise(Advice.LaunchTheRest);
    }

    protected override void OnWon() => Screens.OpenWinPanel();
}
