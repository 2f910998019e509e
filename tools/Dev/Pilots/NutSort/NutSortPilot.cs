using Tambor.NDMGM;

namespace Tambor.Dev;

/// <summary>Waits for the deal, solves it, and taps the moves.</summary>
public sealed class NutSortPilot() : MiniGamePilot(NutSortGame.HostId)
{
    public override int Levels => NutLevel.All.Count;

    public override int GesturesToMidPlay => 53;

    public static string[] Bolts =>
        [.. GameDataManager.Instance.columns.Select(bolt => string.Concat(bolt.Nuts.Select(nut => $"{nut.nutColorType}"[0])))];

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
        foreach (var (from, to) in NutSolver.Solve(Bolts) ?? throw player.Failure($"No way to sort {string.Join(' ', Bolts)}."))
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
