using Tambor.SZPK;

namespace Tambor.Dev;

/// <summary>Finds the best way along the track by the lane search, and steers the runner along it by dragging.</summary>
sealed class NumberRunnerPilot() : MiniGamePilot(NumberRunnerGame.HostId)
{
    public override bool RunsOnItsOwn => true;

    /// <summary>The finger goes down here, and comes back here before it would leave the screen.</summary>
    static readonly Vector2 Home = new(540, 700);

    /// <summary>How far from the middle the finger may wander, in screen pixels.</summary>
    const float Wander = 420;

    /// <summary>Past a row by this much, the runner heads for the next.</summary>
    const float Beyond = 0.8f;

    const float RunSeconds = 90;

    // Every level plays the same track; the second shows that it is laid afresh, and nothing changes after it.
    public override int Levels => 2;

    public override IEnumerable<string> Problems(int level, int seed) => Track.ShippedProblems;

    public override IEnumerable<int> TourLevels => [1];

    public override int GesturesToMidPlay => 0;

    public override bool SongAwaitsPress => true;

    static readonly Lazy<LanePlan> Plan = new(() => LaneSearch.Best(Track.Shipped));

    static SZPKGameManager Game => SZPKGameManager.Instance;

    public override Solution? Solve(int level, int seed) => Plan.Value is { Wins: true } plan
        ? Solution.Of(plan.Steps, () => LaneSearch.Deal(Track.Shipped), (run, step) => run.Take(step), run => run.IsWon)
        : null;

    public override void Reach(KeyValueStore save, int level) => save.SetInt(SZPKGameManager.Saved.Key, level);

    public override void Win(Player player)
    {
        var plan = Plan.Value;
        if (!plan.Wins) throw player.Failure("The lane search finds no way past the end gate.");
        Steer(player, plan.Steps);
        player.WaitUntil(() => player.Sees("WinPanel"));
    }

    public override void Next(Player player) => player.Click("NextLevelBtn");

    /// <summary>Where along the track the tour takes its pictures of play.</summary>
    static readonly (float Z, string Name)[] Sights = [(15, "saw"), (27, "wall"), (40.6f, "jump"), (52, "big numbers"), (64, "second wall")];

    // Along the best way it takes pictures of each kind of piece; held straight down the middle, the runner then meets a
    // number larger than itself.
    public override void TourScreens(Player player)
    {
        Steer(player, Plan.Value.Steps, Sights);
        player.WaitUntil(() => player.Sees("WinPanel"));
        player.Click("NextLevelBtn");
        Steer(player, []);
        player.WaitUntil(() => player.Sees("FailPanel"));
        player.Shot("lost");
        player.Click("ReStartBtn");
    }

    /// <summary>
    /// Holds the finger down, which starts the run, and each frame drags it as far as takes the runner towards the place of
    /// the next row it has not yet passed, until the run is over.
    /// </summary>
    public static void Steer(Player player, IReadOnlyList<LaneStep> steps, (float Z, string Name)[]? sights = null)
    {
        var sight = 0;
        player.WaitUntil(() => SZPKGameManager.Existing?.nummove is not null);
        var finger = Home;
        player.Press(finger);
        var miss = Pointer.Position.X - finger.X;
        for (var frames = RunSeconds * Time.FramesPerSecond; frames > 0 && !Game.isOver && !Game.Round.IsOver; frames--)
        {
            var runner = Game.nummove!;
            var (x, z) = (runner.Node.LocalPosition.X, runner.Node.LocalPosition.Z);
            if (sights is not null && sight < sights.Length && z >= sights[sight].Z) player.Shot(sights[sight++].Name, settle: 0);
            // A person sees the track ahead and starts a turn a reaction before the runner gets there.
            var seen = z + (player.Pace == Pace.Human ? TrackSizes.ForwordSpeed * Hand.Reaction : 0);
            var next = 0;
            while (next < steps.Count && steps[next].Z + Beyond < seen) next++;
            var target = next < steps.Count ? steps[next].X : x;
            // The finger's travel that the hand has yet to make will still move the runner: steering by where it will be, and
            // not by where it is, keeps a hand that lags behind the eye from swinging it from side to side.
            var coming = (finger.X + miss - Pointer.Position.X) * Steering.MoveMult * Steering.Closing;
            var step = Steering.DeltaToward(x + coming, Math.Clamp(target, runner.leftmax, runner.rightmax));
            if (MathF.Abs(finger.X + step - Home.X) > Wander)
            {
                player.Release();
                finger = Home;
                player.Press(finger);
                miss = Pointer.Position.X - finger.X;
                continue;
            }

            finger.X += step;
            player.MoveTo(finger);
        }

        player.Release();
    }
}
