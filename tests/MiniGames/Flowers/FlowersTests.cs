/*
 * Plays the flower shop without a window, from picking flowers to winning, reviving, replaying and
 * leaving. The constructor starts a player, enters the game and waits for the heap before each
 * test, and Dispose ends that player. Pick sends a flower of a kind towards a slot that stays
 * locked while it flies, so tests that look at the column first let the flight end. Held then
 * gives the kinds in slot order.
 */
using Tambor.Kit;
using Tambor.MiniGame_FlowerClear;
using static Tambor.Dev.FlowersPilot;
using static Tambor.Dev.KitPilot;
using FlowerEvent = Tambor.MiniGame_FlowerClear.E_Event;

namespace Tambor.Tests.MiniGames.Flowers;

public sealed class FlowersTests : IDisposable
{
    readonly Player game = Headless.Home();

    public FlowersTests()
    {
        new FlowersPilot().Enter(game);
        AwaitHeap(game);
    }

    static int[] Held => [.. Slots.Select(slot => slot.t_Type).Where(kind => kind != ColumnSlot.Empty)];

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string> Breaks => new()
    {
        { "a kind with no look", "6 kinds of flower, with looks for 5." },
        { "an order past the most", "Each order asks for 31 merges, not 1 to 30." },
        { "no order", "Each order asks for 0 merges, not 1 to 30." },
        { "a heap too small", "The heap holds 3 flowers of kind 0, no more than a merge takes." },
    };

    [Theory, MemberData(nameof(Breaks))]
    public void A_shipped_level_broken_is_named_by_its_check_and_the_scene_skips_it_with_a_line_a_level(string how, string problem)
    {
        var shipped = FlowerLevel.For(FlowerTasks.LevelOfMostTasks);
        Assert.Empty(Dev.Pilots.For(FlowerClear.Key).Problems(FlowerTasks.LevelOfMostTasks, 0));
        // Each break goes just past one limit: one kind more than there are looks, 31 merges where
        // 30 is the most, none at all, or three flowers for each kind, which a single merge would
        // use up.
        var broken = how switch
        {
            "a kind with no look" => shipped with { Kinds = shipped.Skins + 1 },
            "an order past the most" => shipped with { Tasks = FlowerTasks.MostTasks + 1 },
            "no order" => shipped with { Tasks = 0 },
            _ => shipped with { Heap = 3 * shipped.Kinds },
        };
        Assert.Contains(problem, LevelCheck.Problems(broken));

        // Every level number now gives the broken level, so each one tried next is refused too,
        // until the game goes home after eight. The log names level 1, the number asked for,
        // though the plan was made for another.
        Level.Levels = _ => broken;
        Level.Replay();
        WayHome.Await(game);
        var skipped = game.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)).ToList();
        Assert.Equal(8, skipped.Count);
        Assert.StartsWith($"Flower shop level 1: {problem}", skipped[0], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, new int[0], 1)]
    [InlineData(new[] { 0, 0, 1, 0 }, new[] { 0, 0, 1, 0 }, 0)]
    [InlineData(new[] { 0, 0, 1, 1, 1, 0 }, new int[0], 1)]
    public void Three_alike_in_a_row_merge_and_the_next_flower_takes_their_place(int[] picks, int[] held, int merged)
    {
        foreach (var kind in picks) PickAndWait(kind);
        Assert.Equal(held, Held);
        // Only the order for kind 0 is read. In 0, 0, 1, 1, 1, 0 the ones merge first, the last 0
        // then joins the two before it, and this order falls by one.
        Assert.Equal(FlowerTasks.TaskCount(1) - merged, Level.FlowerTask[0]);
        // The heap is back at its first size, so the flowers picked were replaced.
        Assert.Equal(MapComponent.InitCount, FlowersPilot.Flowers.Count);
    }

    [Fact]
    public void A_full_column_refuses_flowers_until_it_has_carried_some_away()
    {
        // The kinds run in a cycle of five, so no three neighbours are alike and no merge makes
        // room.
        Pick(game, 0, 1, 2, 3, 4, 0, 1, 2);
        game.WaitUntil(() => !Slots[^1].IsLock);
        Pick(game, 3);
        var heap = FlowersPilot.Flowers.ToArray();
        Pick(game, 4);
        // An unchanged heap shows that the pick was refused, since a flower taken would have left
        // it.
        Assert.Equal(heap, FlowersPilot.Flowers);

        game.WaitUntil(() => Held.Length == 0, seconds: 40);
        PickAndWait(4);
        Assert.Equal(4, Slots[FlowerColumn.CreateCount / 2].t_Type);
    }

    [Fact]
    public void One_press_takes_one_flower_however_far_it_slides()
    {
        game.Drag(new Vector2(400, 400), new Vector2(900, 500), seconds: 1);
        Assert.Single(Held);
    }

    [Fact]
    public void A_flower_whose_slot_is_recycled_while_it_flies_leaves_with_it()
    {
        Pick(game, 0);
        var taken = Slots.Single(slot => slot.IsLock);
        // Moves all slots by the same amount, which keeps their spacing and brings the taken one
        // high enough to be recycled during the flight.
        var lift = FlowerColumn.Pitch / 2 - taken.Slot.Y;
        foreach (var slot in Slots) slot.Slot.Y += lift;
        // Twice the flight time, so the flower would have landed by now.
        game.Run(Item_FlowerItemElement.Seconds * 2);
        Assert.Empty(Held);
        Assert.DoesNotContain(Slots, slot => slot.IsLock);

        Pick(game, 0);
        KitGameMgr.Instance.Go();
        game.Run(seconds: 1);
        Assert.Empty(Held);
    }

    [Fact]
    public void The_revive_is_free_and_a_last_merge_behind_its_offer_wins_once()
    {
        new FlowersPilot().RunOutOfTime(game);
        game.Click("btn_LookAD");
        Assert.True(game.Reads("03:00") && !game.Sees(RevivePanel));

        new FlowersPilot().RunOutOfTime(game);
        // 160 merges over five kinds give each 32, more than the 30 that an order can ask for. The
        // merges after the win must not win again, which would save a level above 2.
        for (var merge = 0; merge < 160; merge++) Level.CutAType(merge % 5);
        Assert.True(game.Sees(WinPanel) && !game.Sees(RevivePanel));
        Assert.Equal(2, game.Save.GetInt("MiniGame_FlowerClear/PlayerLevel", 0));
    }

    [Fact]
    public void A_replay_keeps_the_listeners_and_leaving_drops_them_but_keeps_a_changed_switch()
    {
        foreach (var control in new[] { "BtnSetting", "btn_RePlay" }) game.Click(control);
        AwaitHeap(game);
        Pick(game, 1, 1, 1);
        // The count on screen falls by one only if a listener outlived the replay.
        game.WaitUntil(() => game.Visible("UpBar")!.AllBelow<Label>().Exists(count => count.Text == $"{FlowerTasks.TaskCount(1) - 1}"));

        foreach (var control in new[] { "BtnSetting", "ToggleMusic", "btn_BackMain" }) game.Click(control);
        Assert.Equal(0, KitHub<FlowerEvent>.Instance.ListenerCount);
        game.WaitUntil(() => UIManager.IsShown(E_UIPanel.UI_MainPanel));
        // The switch was changed just before leaving, and its value is still there on the main
        // panel.
        Assert.Equal(1, DataMgr.SettingData.musicMute);
    }

    void PickAndWait(int kind)
    {
        Pick(game, kind);
        // Lets one flight pass, so the flower has landed before the next is picked.
        game.Run(Item_FlowerItemElement.Seconds);
    }
}
