using Tambor.TileNumberAdditionScene;

namespace Tambor.Dev;

/// <summary>
/// A whole game on the wall's rules and clock, played at a steady pace, or an uneven one, by a player who takes, of the pairs in sight, the one
/// that lowers the tallest columns and opens the most covered tiles. With <c>choose</c> given, a tile's number is left open
/// (0) until the player pairs it, and then chosen: that is how a table is built backwards from a game that survives.
/// </summary>
public sealed class WallRun
{
    /// <summary>A careful player's seconds between two drops, finding the pair included.</summary>
    public const float HumanPace = 3;

    /// <summary>The seconds that the pilot takes on the ready panel before it presses start.</summary>
    public const float ReadySeconds = 1;

    readonly IReadOnlyList<int[]> rows;
    readonly Func<int>? choose;
    readonly List<WallMove> moves = [];
    float clock = ReadySeconds;
    int linesSoFar;

    WallRun(IReadOnlyList<int[]> rows, Func<int>? choose)
    {
        (this.rows, this.choose) = (rows, choose);
        Wall = new TenWall(rows[0].Length);
    }

    public TenWall Wall { get; }

    public IReadOnlyList<WallMove> Moves => moves;

    /// <summary>The seconds at which a tile reached the top, or null when the clock ran out first.</summary>
    public float? LostAt { get; private set; }

    /// <summary>The least room, in units, that the tallest column left below the trigger.</summary>
    public float Margin { get; private set; } = float.PositiveInfinity;

    public static WallRun Play(IReadOnlyList<int[]> rows, float pace = HumanPace) => new WallRun(rows, null).Run(pace);

    /// <summary>A player whose every drop takes from half to one and a half times <paramref name="pace"/>, as the dice say.</summary>
    public static WallRun PlayUnevenly(IReadOnlyList<int[]> rows, float pace, Dice hand) => new WallRun(rows, null).Run(pace, hand);

    /// <summary>A game whose numbers are chosen as it goes: each pair that the player takes is given a sum of ten.</summary>
    /// <param name="rows">The table, all 0 at first, which the game fills in.</param>
    public static WallRun Build(int[][] rows, Dice dice, float pace = HumanPace) => new WallRun(rows, () => dice.Range(1, 10)).Run(pace);

    /// <summary>The numbers of the row that the line of this number uses: the table in order, over and over.</summary>
    public static int[] RowOf(IReadOnlyList<int[]> rows, int line) => rows[line % rows.Count];

    /// <summary>The height of a tile at this moment of the clock, in the world.</summary>
    public float HeightOf(WallTile tile, float seconds) =>
        WallShape.Rise(seconds - ReadySeconds) + WallShape.LineY(Wall.Newest) + WallShape.TileSize * Wall.Level(tile);

    /// <summary>
    /// A game to be played move by move (<see cref="Play(WallMove)"/>): the first lines laid out and the clock at the
    /// press of start.
    /// </summary>
    public static WallRun Deal(IReadOnlyList<int[]> rows)
    {
        var run = new WallRun(rows, null);
        run.Lay();
        return run;
    }

    /// <summary>The countdown ran out before a tile reached the top.</summary>
    public bool IsWon => LostAt is null && clock >= WallShape.CountdownDuration;

    /// <summary>
    /// The clock run on to the move's second, and its pair matched: false, with nothing matched, once the wall has reached the
    /// top or the countdown has run out, or where the two tiles are not an open pair in sight that makes ten.
    /// </summary>
    public bool Play(WallMove move)
    {
        if (move.Seconds < clock || move.Seconds >= WallShape.CountdownDuration || !RunTo(move.Seconds)) return false;
        var (start, end) = (Wall.Find(move.StartLine, move.StartPosition), Wall.Find(move.EndLine, move.EndPosition));
        if (start is null || end is null || !InSight(start, clock) || !InSight(end, clock) || !Wall.CanMatch(start, end)) return false;
        moves.Add(move);
        Wall.Match(start, end);
        return true;
    }

    /// <summary>The clock run on to the end of the countdown with no more moves: false if the wall reaches the top first.</summary>
    public bool RunOut() => RunTo(WallShape.CountdownDuration);

    WallRun Run(float pace, Dice? hand = null)
    {
        Lay();
        float Step() => hand is null ? pace : pace * (0.5f + hand.Value);
        for (var seconds = ReadySeconds + Step(); LostAt is null; seconds += Step())
        {
            if (!RunTo(seconds) || clock >= WallShape.CountdownDuration) break;
            if (Choose(clock) is { } pair) Take(pair.Start, pair.End, clock);
        }

        return this;
    }

    void Lay()
    {
        for (var line = 0; line < WallShape.ReadyLines; line++) AddLine(line);
        for (var position = WallShape.FirstOpenFrom; position <= WallShape.FirstOpenTo; position++)
            Wall.Find(WallShape.FirstOpenLine, position)!.Covered = false;
    }

    /// <summary>Runs the clock on to this second, no further than the countdown: the lines that rise in meanwhile, and the watch on the top.</summary>
    bool RunTo(float seconds)
    {
        clock = MathF.Min(seconds, WallShape.CountdownDuration);
        for (; ReadySeconds + WallShape.FrameTimer * (linesSoFar + 1) <= clock; linesSoFar++)
            AddLine(WallShape.ReadyLines + linesSoFar);
        return Watch(clock);
    }

    void AddLine(int line)
    {
        if (choose is not null && line >= rows.Count) throw new InvalidOperationException("The table is shorter than a game.");
        Wall.AddLine(line, RowOf(rows, line));
    }

    bool Watch(float seconds)
    {
        var tallest = Enumerable.Range(0, Wall.Columns).Where(position => Wall.Height(position) > 0)
            .Max(position => HeightOf(Wall.Column(position)[^1], seconds));
        Margin = MathF.Min(Margin, WallShape.HighestSafe - tallest);
        if (tallest < WallShape.HighestSafe) return true;
        LostAt = seconds;
        return false;
    }

    (WallTile Start, WallTile End)? Choose(float seconds)
    {
        (WallTile, WallTile)? best = null;
        var bestScore = int.MinValue;
        foreach (var (a, b) in Wall.Neighbours())
        {
            if (a.Covered || b.Covered || !InSight(a, seconds) || !InSight(b, seconds) || !Fits(a, b)) continue;

            // Onto the tile that opens the more, so that the numbers in sight keep coming.
            var (openedA, openedB) = (Opens(a), Opens(b));
            var (start, end, opened) = openedA > openedB ? (b, a, openedA) : (a, b, openedB);
            var score = (Wall.Height(a.Position) + Wall.Height(b.Position)) * 16 + opened;
            if (score <= bestScore) continue;
            (best, bestScore) = ((start, end), score);
        }

        return best;
    }

    bool Fits(WallTile a, WallTile b) => choose is null ? SumRule.MakesTen(a.Number, b.Number) : a.Number == 0 && b.Number == 0;

    int Opens(WallTile centre) => Wall.Around(centre).Count(tile => tile.Covered);

    bool InSight(WallTile tile, float seconds)
    {
        var height = HeightOf(tile, seconds);
        return height >= WallShape.LowestInSight && height < WallShape.HighestSafe;
    }

    void Take(WallTile start, WallTile end, float seconds)
    {
        if (choose is not null)
        {
            start.Number = choose();
            end.Number = SumRule.Target - start.Number;
            rows[start.Line][start.Position] = start.Number;
            rows[end.Line][end.Position] = end.Number;
        }

        moves.Add(new WallMove(seconds, start.Line, start.Position, end.Line, end.Position));
        Wall.Match(start, end);
    }
}
