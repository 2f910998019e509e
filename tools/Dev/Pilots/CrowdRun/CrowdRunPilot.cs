using Tambor.RunnerM;

namespace Tambor.Dev;

/// <summary>Takes the gates that leave the most runners, steering the crowd by dragging as a player does.</summary>
public sealed class CrowdRunPilot() : MiniGamePilot(CrowdRunGame.HostId)
{
    public override bool RunsOnItsOwn => true;

    /// <summary>The finger travels at most this far a frame, and the crowd's target closes this share of its gap a frame.</summary>
    const float MostTravel = 60, Gain = 0.5f;

    /// <summary>A drag that nears a side of the screen lifts and starts again from the middle.</summary>
    const float Edge = 140, HoldHeight = 520;

    /// <summary>Every track; one, to be refused, when the file cannot be read.</summary>
    public override int Levels => Math.Max(1, CrowdTrack.All.Count);

    public override int GesturesToMidPlay => 1;

    public override int BusiestLevel => Levels;

    public override IEnumerable<string> Problems(int level, int seed) =>
        CrowdTrack.ReadProblem is { } unread ? [unread] : LevelCheck.Problems(CrowdTrack.Of(level));

    public override Solution? Solve(int level, int seed)
    {
        var track = CrowdTrack.Of(level);
        var (rights, count) = GateChoices.Best(track);
        return GateChoices.IsWon(count, track.Target) ? Solution.Of(rights.Select(right => new Side(right)), () => new Crowd(track),
            Through, crowd => crowd.Gate == track.Gates.Length && GateChoices.IsWon(crowd.Count, track.Target)) : null;
    }

    /// <summary>The crowd through the side of the next pair that the move takes, refused once the track has no pair left or the crowd is gone.</summary>
    static bool Through(Crowd crowd, Side side)
    {
        if (crowd.Gate == crowd.Track.Gates.Length || crowd.Count == 0) return false;
        crowd.Count = GateChoices.Through(crowd.Track.Gates[crowd.Gate++].Side(side.Right), crowd.Count);
        return true;
    }

    /// <summary>The side of a pair of gates that the crowd runs through.</summary>
    readonly record struct Side(bool Right)
    {
        public override string ToString() => Right ? "right" : "left";
    }

    /// <summary>How many run, and the pair of gates they reach next.</summary>
    sealed class Crowd(CrowdTrack track)
    {
        public CrowdTrack Track => track;

        public int Gate { get; set; }

        public int Count { get; set; } = 1;
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(RCMG.LevelKey, level);

    public override void Win(Player player) => Run(player, finishShots: false);

    /// <summary>Steers the crowd along the best route to the finish, and waits for the win.</summary>
    static void Run(Player player, bool finishShots)
    {
        player.WaitUntil(() => player.Sees("startPanel"));
        var manager = GaveSaveManger.Instance;
        var track = manager.Track;
        var route = new CrowdRoute(track, GateChoices.Best(track).Rights);
        var crowd = manager.CurrentLevel!.FindBelow<RunnerMoveMent>()!;
        var finger = new Vector2(Screen.Centre.X, HoldHeight);
        player.Press(finger);
        player.Step();
        var miss = Pointer.Position.X - finger.X;
        var worth = PixelWorth(crowd);
        while (GameStateManager.CurrentGameState == GameState.Game && crowd.Node.Position.Z < track.Length)
        {
            // A person sees the track ahead and starts a turn a reaction before the crowd gets there, and steers by where
            // the finger's travel still to come will put the crowd, so that a hand that lags the eye does not overshoot.
            var z = crowd.Node.Position.Z + (player.Pace == Pace.Human ? crowd._runSpeed * Hand.Reaction : 0);
            var coming = (finger.X + miss - Pointer.Position.X) * worth;
            var gap = route.XAt(z) - (crowd.TargetPosition.X + coming);
            var travel = Math.Clamp(gap * Gain / worth, -MostTravel, MostTravel);
            if (finger.X + travel is < Edge or > 1080 - Edge)
            {
                player.Release();
                player.Step();
                finger = new Vector2(Screen.Centre.X, HoldHeight);
                player.Press(finger);
                miss = Pointer.Position.X - finger.X;
            }
            else
            {
                finger.X += travel;
                player.MoveTo(finger);
            }

            player.Step();
        }

        player.Release();
        var arrived = crowd.Node.Get<CrowdUnitManager>().Count;
        if (finishShots)
        {
            player.Shot("finish-line", settle: 0.5f);
        }

        player.WaitUntil(() => GameStateManager.CurrentGameState != GameState.Game, 10);
        if (GameStateManager.CurrentGameState == GameState.Defeat)
            throw player.Failure($"{arrived} of the {route.Target} planned reached the finish of {track.Name}, short of {track.Target}.");
        if (finishShots) player.Shot("dancing", settle: 0.1f);
        player.WaitUntil(() => player.Sees("WinPanel"), 10);
    }

    public override void Next(Player player) => player.Click("WinButton");

    // Running straight through the middle takes the right gate of each pair, on the first track too few.
    public override void TourScreens(Player player)
    {
        Run(player, finishShots: true);
        player.Click("WinButton");
        player.WaitUntil(() => player.Sees("startPanel"));
        player.Press(new Vector2(Screen.Centre.X, HoldHeight));
        player.Run(2.2f);
        player.Shot("running");
        player.Release();
        player.WaitUntil(() => player.Sees("failPanel") || player.Sees("WinPanel"), 40);
        player.Shot("finished");
        player.Click(player.Sees("failPanel") ? "RestartButton" : "WinButton");
        player.WaitUntil(() => player.Sees("startPanel"));
        player.Click("btn_Setting");
        player.Shot("settings");
        player.Click("btn_BackMain");
        HubWay.ScrollTo(player, CrowdRunGame.HostId);
        player.Shot("hub");
    }

    /// <summary>How far the crowd's target moves across the track for each pixel that the finger travels.</summary>
    static float PixelWorth(RunnerMoveMent crowd)
    {
        var input = crowd.Node.Parent!.FindBelow<HanderInput>()!;
        return MathF.Abs(input.WorldPositionDelta(Screen.Centre, Screen.Centre + Vector2.UnitX).X) * input._sensitivity;
    }
}
