using Tambor.NDMGM;

namespace Tambor.Dev;

/// <summary>Waits for the deal, solves it, and taps the moves.</summary>
public sealed class NutSortPilot() : MiniGamePilot(NutSortGame.HostId)
{
    public override bool RunsOnItsOwn => true;

    public override int Levels => NutLevel.All.Count;

    public override int GesturesToMidPlay => 53;

    public override int ShippedLevels => NutLevel.All.Count;

    public override bool IsDealt => true;

    /// <summary>The bolts on screen, from the bottom up.</summary>
    public static List<NutColorType[]> Bolts => [.. GameDataManager.Instance.columns.Select(bolt => bolt.Nuts.Select(nut => nut.nutColorType).ToArray())];

    /// <summary>A template's bolts as the game deals them from a seed: the dealt ones, then the spare ones, empty.</summary>
    public static List<NutColorType[]> Deal(NutLevel level, int seed) =>
        [.. NutSupply.Deal(NutLevel.DealtBolts, level.SameColorProbability, new Dice(seed)).Select(bolt => bolt.ToArray()),
            .. Enumerable.Repeat<NutColorType[]>([], level.EmptyBolts)];

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(NutLevel.All[level - 1], level);

    /// <summary>
    /// The solver's moves replayed by the game's move on the deal, within the countdown: a move that could not be over
    /// before the clock runs out, each lift and move taken at its longest after the deal, is refused.
    /// </summary>
    public override Solution? Solve(int level, int seed)
    {
        var deal = Deal(NutLevel.All[level - 1], seed);
        return Solution.Of(NutSolver.Solve(deal), () => new Bench(deal.ToArray()), Play, bench => NutSolver.IsSorted(bench.Bolts));

        static bool Play(Bench bench, (int From, int To) move)
        {
            if (ControlStates.DealSeconds + ++bench.Moves * GameDataManager.LongestMove > UIManger.Duration) return false;
            if (NutSolver.After(bench.Bolts, move.From, move.To) is not { } after) return false;
            bench.Bolts = after;
            return true;
        }
    }

    /// <summary>The bolts of a replay as they stand, and the moves made on them.</summary>
    sealed class Bench(NutColorType[][] bolts)
    {
        public NutColorType[][] Bolts { get; set; } = bolts;

        public int Moves { get; set; }
    }

    /// <summary>Taps a bolt as soon as the game listens.</summary>
    public static void Tap(Player player, int bolt)
    {
        player.WaitUntil(() => NutController.Instance.Enabled && !GameDataManager.Instance.isUseIe);
        player.Tap(Camera.Main.WorldToScreen(GameDataManager.Instance.columns[bolt].Node.Position + Vector3.Up * 10));
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(DRMGM.LevelKey, level);

    public override void Win(Player player)
    {
        player.WaitUntil(() => NutController.Instance.Enabled);
        foreach (var (from, to) in NutSolver.Solve(Bolts) ?? throw player.Failure("No way to sort the deal."))
        {
            Tap(player, from);
            Tap(player, to);
        }

        player.WaitUntil(() => player.Sees("WinPanel"));
    }

    public override void Next(Player player) => player.Click("WinButton");

    public override void TourScreens(Player player)
    {
        player.Shot("dealt", settle: ControlStates.DealSeconds + 1);
        player.WaitUntil(() => player.Sees("FailPanel"), UIManger.Duration + 1);
        player.Shot("lost");
    }
}
