using Tambor.PencilCaseMerge;

namespace Tambor.Dev;

/// <summary>
/// Fills the free slot with a stray pencil of its box's colour. Only the box of the held-back pencil can have none to take,
/// and then it lends its slot to any stray.
/// </summary>
sealed class PencilsPilot() : MiniGamePilot(PencilsGame.HostId)
{
    const int MostMoves = 200;
    const float Glance = 0.2f;

    public override int Levels => LevelTemplate.All.Count;

    public override IEnumerable<int> TourLevels => [1, 3, Levels];

    public override int GesturesToMidPlay => 7;

    public static BoxSlot FreeSlot => Level.Slots.Single(slot => slot.BasePencil is null);

    static LevelItem Level => GameUI.Instance.LevelItem;

    public static void Tap(Player player, BoxSlot slot) => player.Tap(Camera.Main.WorldToScreen(slot.Centre));

    public static void MoveToFreeSlot(Player player, BoxSlot from)
    {
        Tap(player, from);
        Tap(player, FreeSlot);
    }

    /// <summary>The slot whose pencil should move next; null once all is sorted.</summary>
    public static BoxSlot? NextStray()
    {
        var free = FreeSlot.BaseBox;
        var strays = Level.Slots.Where(slot => slot.BasePencil is not null && !slot.IsFinish && slot.BaseBox != free).ToList();
        return strays.Find(slot => slot.BasePencil!.Color == free.Target) ?? strays.FirstOrDefault();
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(GameUI.Saved.Key, level);

    public override void Win(Player player)
    {
        for (var moves = 0; moves < MostMoves && NextStray() is { } stray; moves++)
        {
            MoveToFreeSlot(player, stray);
            player.Run(Glance);
        }

        player.WaitUntil(() => player.Sees("GameWinUI"));
    }

    public override void Next(Player player) => player.Click("NextLevelBtn");

    public override void TourScreens(Player player)
    {
        while (!Level.PencilBoxes.Any(box => box.IsSorted)) MoveToFreeSlot(player, NextStray()!);
        player.WaitUntil(() => player.Sees("Rosette"));
        player.Shot("box-complete", settle: 0.25f);
        Tap(player, NextStray()!);
        player.Shot("picked");
        player.Click("SettingBtn");
        player.Shot("settings");
    }
}
