namespace Tambor.Dev;

/// <summary>Presses, drags and double-clicks at random in one game, wanders out of it and comes back.</summary>
public sealed class Monkey
{
    const float LongestFidget = 60;
    const float LongestDrop = 20;
    const float LongestStrollAtHome = 20;
    const float LongestNap = 20;
    const float LongestBlunder = 150;

    /// <summary>Outlasts the longest countdown.</summary>
    const float LongestSleep = 620;

    const float SleepChance = 0.25f;

    readonly Player player;
    readonly Pilot pilot;
    readonly Dice dice;
    readonly Diary diary;
    int wins;
    int lostDeals;
    int halts;

    /// <summary>Monkeys that share a player share its <paramref name="diary"/>, or each would hook every button of every game.</summary>
    Monkey(Player player, Pilot pilot, Dice dice, Diary diary) => (this.player, this.pilot, this.dice, this.diary) = (player, pilot, dice, diary);

    Vector2 Anywhere => new(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height));

    static bool IsBoardCovered => Canvas.HitTest(Screen.Centre) is not null && Canvas.HitTest(Vector2.One) is not null
        && Sight.Live<Ribbon>().Any();

    /// <summary>Throws if the game logs an error or there is no way home. Returns what the run reached and what it missed.</summary>
    public static string Play(Pilot pilot, int seed, float minutes)
    {
        var dice = new Dice(seed);
        var save = new KeyValueStore();
        pilot.Reach(save, dice.Range(1, pilot.Levels + 1));
        using var player = Headless.Home(save, seed);
        var monkey = new Monkey(player, pilot, dice, Watching(player));
        var visits = 0;
        for (var end = Time.UnscaledElapsed + minutes * 60; Time.UnscaledElapsed < end; visits++) end += monkey.Visit(seed + visits);

        return $"{pilot.Id} seed {seed}: {player.Gestures} gestures in {visits} visits, {monkey.wins} wins, {monkey.lostDeals} deals with no win, "
            + $"{monkey.halts} blunders into a dialog, {monkey.diary}\n  never clicked: {string.Join(' ', monkey.diary.Missed)}";
    }

    /// <summary>
    /// Goes round every game in one process, one engine and one window, as a player who keeps the game open would, a short
    /// visit to each game a round, until the time is up, three rounds at least. Throws if the game logs an error, there is no
    /// way home, or memory after the last round is above what it was once every game had been visited, by more than heaps
    /// wander.
    /// </summary>
    public static string PlayAll(IReadOnlyList<Pilot> pilots, int seed, float minutes, IViewfinder window)
    {
        var dice = new Dice(seed);
        var save = new KeyValueStore();
        foreach (var pilot in pilots) pilot.Reach(save, dice.Range(1, pilot.Levels + 1));
        var player = Headless.Launch(new Player(save, seed, window));
        WayHome.Await(player);
        var diary = Watching(player);
        var monkeys = pilots.Select(pilot => new Monkey(player, pilot, dice, diary)).ToList();
        var rounds = new List<MemoryFigures>();
        var scenes = new List<WeakReference<Node>>();
        var turn = 0;
        Census? firstCensus = null;
        for (var end = Time.UnscaledElapsed + minutes * 60; rounds.Count < 3 || Time.UnscaledElapsed < end;)
        {
            // The process's working set swings by 20 MB and more from one visit to the next with what the driver and the C
            // heap hold at the moment; a leak lifts the lowest it comes down to in a round, which is the round's figure.
            var lowest = int.MaxValue;
            foreach (var monkey in monkeys)
            {
                scenes.Add(monkey.Drop(turn++));
                lowest = Math.Min(lowest, MemoryFigures.ProcessNow());
            }

            // Counted before the memory, so that what the census keeps of its own (what it learnt of each type) is in every round's figure.
            firstCensus ??= Census.Of(player.Runtime);
            rounds.Add(MemoryFigures.Now() with { Process = lowest });
        }

        // Each game, once left, is let go of: one that is not keeps its last level for as long as the game runs.
        GC.Collect();
        if (scenes.Count(scene => scene.TryGetTarget(out var root) && !root.IsAlive) is > 0 and var kept)
        {
            throw new PlayException($"{kept} scenes of games that were left are still in memory, held by:\n  "
                + string.Join("\n  ", Census.Of(player.Runtime).HeldDead));
        }

        // The first round's lowest comes before most games were first entered, so the process is measured from the second.
        var (first, last) = (rounds[0] with { Process = rounds[1].Process }, rounds[^1]);
        var series = string.Join(" → ", rounds.Select(round => round.ToString()));
        var line = $"all games in one window, seed {seed}: {rounds.Count} rounds, {player.Gestures} gestures, "
            + $"{monkeys.Sum(monkey => monkey.wins)} wins; memory after each round (live, committed, and the process's lowest in the round, MB): {series}";
        if (last.Exceeds(first))
        {
            // What the run holds more of than after the first round tells where the memory went.
            var census = Census.Of(player.Runtime);
            var grown = census.Kinds.Select(kind => (kind.Key, By: kind.Value - firstCensus!.Kinds.GetValueOrDefault(kind.Key)))
                .Where(kind => kind.By > 0).OrderByDescending(kind => kind.By).Take(12);
            throw new PlayException($"Memory grew after every game had been visited: {line}\n  held more than after the first round:"
                + string.Concat(grown.Select(kind => $"\n  {kind.Key}: +{kind.By}")));
        }

        return line;
    }

    static Diary Watching(Player player)
    {
        var diary = new Diary();
        player.Gestured += diary.Look;
        return diary;
    }

    /// <summary>A short visit: in, maybe a level won, random input for a while, and home. Returns the scene it was in.</summary>
    WeakReference<Node> Drop(int turn)
    {
        pilot.Enter(player);
        var scene = new WeakReference<Node>(Scenes.Active.Root);
        if (turn % 4 == 0)
        {
            try
            {
                pilot.Win(player);
                wins++;
            }
            catch (DealtLossException)
            {
                lostDeals++;
            }
        }

        Fidget(LongestDrop);
        WayHome.Take(player);
        return scene;
    }

    /// <summary>Random input seldom ends a level, so some visits begin by winning or losing one. Returns the time slept.</summary>
    float Visit(int turn)
    {
        pilot.Enter(player);
        var slept = 0f;
        switch ((uint)turn % 4)
        {
            case 0:
                try
                {
                    pilot.Win(player);
                    wins++;
                }
                catch (DealtLossException)
                {
                    lostDeals++;
                }

                break;
            case 2:
                slept = Blunder();
                break;
        }

        Fidget();
        WayHome.Take(player);
        return slept;
    }

    /// <summary>Plays on the board alone, then lets any clock run out, until a dialog stops it.</summary>
    float Blunder()
    {
        var until = Time.UnscaledElapsed + LongestBlunder;
        do
        {
            var piece = APiece();
            if (Canvas.HitTest(piece)?.FindAbove<Button>() is not null && dice.Chance(0.9f)) player.Step();
            else if (dice.Chance(0.7f)) player.Tap(piece);
            else Swipe(piece);
        }
        while (Time.UnscaledElapsed < until && !IsBoardCovered);

        var slept = 0f;
        for (var longest = dice.Chance(SleepChance) ? LongestSleep : 0; slept < longest && !IsBoardCovered; slept++) player.Run(1);
        if (IsBoardCovered) halts++;
        return slept;
    }

    void Fidget(float longest = LongestFidget)
    {
        for (var until = Time.UnscaledElapsed + dice.Range(1, longest); Time.UnscaledElapsed < until;)
        {
            if (WayHome.IsHome) until = MathF.Min(until, Time.UnscaledElapsed + dice.Range(0, LongestStrollAtHome));
            Act();
            if (player.Log.Errors.FirstOrDefault() is not null) throw player.Failure("The game logged an error.");
        }
    }

    void Act()
    {
        switch (dice.Range(0, 200))
        {
            case < 65: player.Tap(APiece()); break;
            case < 85: player.Tap(Anywhere); break;
            case < 95: player.DoubleTap(APiece()); break;
            case < 120: Swipe(APiece()); break;
            case < 160: player.Tap(AControl()); break;
            case < 175: player.DoubleTap(AControl()); break;
            case < 178: player.Scroll(Anywhere, dice.Range(-8, 8)); break;
            case < 180: player.Type("猴 x\b1"); break;
            case < 199: player.Run(dice.Range(0, 4f)); break;
            default: player.Run(dice.Range(0, LongestNap)); break;
        }

        // Left to chance, a video would hardly ever be watched to its end.
        if (player.Sees(nameof(StandIns.VideoCard)) && dice.Chance(0.3f)) player.Run(StandIns.VideoCard.Seconds);
    }

    void Swipe(Vector2 from)
    {
        var reach = new Vector2(dice.Range(-1f, 1), dice.Range(-1f, 1)) * Screen.Centre;
        player.Drag(from, from + reach, dice.Range(0.02f, 0.6f));
    }

    Vector2 APiece() => Camera.FindMain() is null
        ? Anywhere
        : OneOf(Sight.Live<Collider>().Concat<Component>(Sight.Live<Collider2D>()).Select(collider => collider.Node));

    /// <summary>Half the time, the control that it has tried least.</summary>
    Vector2 AControl()
    {
        var controls = Sight.Controls().ToList();
        dice.Shuffle(controls);
        return OneOf(dice.Chance(0.5f) ? controls : controls.OrderBy(diary.ClicksOn).Take(1));
    }

    Vector2 OneOf(IEnumerable<Node> nodes) =>
        nodes.Select(Sight.PointOf).Where(Screen.Area.Contains).ToList() is [_, ..] points ? dice.Pick(points) : Anywhere;
}
