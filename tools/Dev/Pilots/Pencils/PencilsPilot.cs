/*
 * Sorts pencils into boxes of their colour by tapping a pencil, then the one free slot. Win copies
 * the scene into a Desk, has PencilPlan work out the whole list of moves and taps them out, while
 * Solve runs the same plan on a desk dealt from a seed. The tour instead takes one move at a time
 * from the scene through NextStray.
 */
using Tambor.PencilCaseMerge;

namespace Tambor.Dev;

/// <summary>Plays the moves that the plan finds for the desk on screen, each once the pencil before has been sent.</summary>
sealed class PencilsPilot() : MiniGamePilot(PencilsGame.HostId)
{
    const float Glance = 0.2f;

    public override int Levels => LevelTemplate.All.Count;

    public override IEnumerable<int> TourLevels => [1, 3, Levels];

    /// <summary>
    /// At two taps a move, seven is three whole moves and the first tap of a fourth.
    /// </summary>
    public override int GesturesToMidPlay => 7;

    public override bool IsDealt => true;

    /// <summary>
    /// Throws unless exactly one slot is empty; MoveToFreeSlot reads it after its first tap, so a
    /// picked pencil must still be its slot's BasePencil.
    /// </summary>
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
        // If the free box wants colour 2 and the strays are 5, 2, 2, the first 2 goes; with 5, 4
        // the 5 does.
        return strays.Find(slot => slot.BasePencil!.Color == free.Target) ?? strays.FirstOrDefault();
    }

    /// <summary>The scene's own check of template <paramref name="level"/>, counted from 1.</summary>
    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(level, LevelTemplate.All[level - 1]);

    /// <summary>Template <paramref name="level"/>, counted from 1, as the game deals it from the seed.</summary>
    public override Solution? Solve(int level, int seed) =>
        Solution.Of(PencilPlan.Solve(Deal(level, seed)), () => Deal(level, seed), (desk, move) => desk.Move(move.From, move.To),
            desk => desk.IsWon);

    /// <summary>
    /// Solving moves pencils on the desk it is given, so the replay needs a second one, which the
    /// same seed deals alike.
    /// </summary>
    static Desk Deal(int level, int seed) => Desk.Of(PencilCaseMerge.Deal.Make(LevelTemplate.All[level - 1].Capacities, new Dice(seed)));

    public override void Reach(KeyValueStore save, int level) => save.SetInt(GameUI.Saved.Key, level);

    public override void Win(Player player)
    {
        var boxes = Level.PencilBoxes;
        // Boxes and slots keep the scene's order, so the plan's indexes lead back to the slots to
        // tap.
        int?[][] slots = [.. boxes.Select(box => box.BoxSlotList.Select(slot => slot.BasePencil?.Color).ToArray())];
        var plan = PencilPlan.Solve(new Desk([.. boxes.Select(box => box.Target)], slots, Level.DiscardColor))
            ?? throw player.Failure("The desk cannot be sorted.");
        foreach (var (from, to) in plan)
        {
            Tap(player, boxes[from.Box].BoxSlotList[from.Slot]);
            Tap(player, boxes[to.Box].BoxSlotList[to.Slot]);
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
        // One tap without a second leaves the move half made for the picture.
        Tap(player, NextStray()!);
        player.Shot("picked");
        player.Click("SettingBtn");
        player.Shot("settings");
    }
}
