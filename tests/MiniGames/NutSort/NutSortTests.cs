/*
 * Plays the nut-sorting game in a headless player through taps and clicks, then compares the
 * bolts, the clock, the panels and the save with what is expected. The constructor enters the game
 * from the hub for each test, and Dispose ends it. Tests of moves call Lay to replace the dealt
 * nuts with a written layout, Move to tap two bolts, and Letters to read a bolt back in the form
 * that Spell gives.
 */
using Tambor.NDMGM;

namespace Tambor.Tests.MiniGames.NutSort;

public sealed class NutSortTests : IDisposable
{
    readonly Player game = Headless.Home();

    public NutSortTests() => HubWay.Enter(game, NutSortGame.HostId);

    static IReadOnlyList<Bolt> Bolts => GameDataManager.Instance.columns;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_deal_fills_five_bolts_with_sixteen_of_each_colour_and_ignores_taps_meanwhile()
    {
        // The tap falls two seconds in, while nuts are still being dealt; three more seconds let
        // the deal finish.
        game.Run(2);
        game.Tap(Bolts[0].Node);
        game.Run(3);

        Assert.Null(NutController.Instance.From);
        Assert.Equal([16, 16, 16, 16, 16, 0, 0, 0], Bolts.Select(bolt => bolt.Nuts.Count));
        // Five bolts of 16 make 80 nuts, so 16 of each colour also means that there are five
        // colours.
        Assert.All(NutSortPilot.Bolts.SelectMany(bolt => bolt).CountBy(color => color), color => Assert.Equal(16, color.Value));
        Assert.All(Bolts, bolt => Assert.True(bolt.IsSettled));
    }

    /// <summary>
    /// A bolt holds 16. With five reds lifted over "B1 R12", 13 places are taken, so three reds
    /// move and two go back: "G1 R2" and "B1 R15". No case ends with 16 of one colour, so no bolt
    /// may count as completed.
    /// </summary>
    [Theory]
    [InlineData("G1 R2", "", "G1", "R2")]
    [InlineData("G1 R2", "B1 R1", "G1", "B1 R3")]
    [InlineData("G1 R15", "", "G1", "R15")]
    [InlineData("G1 R5", "B1 R12", "G1 R2", "B1 R15")]
    [InlineData("G1 R2", "B3", "G1 R2", "B3")]
    [InlineData("G1 R2", "B1 R15", "G1 R2", "B1 R15")]
    [InlineData("", "B3", "", "B3")]
    public void A_run_moves_as_far_as_it_fits_and_every_nut_has_landed_before_the_next_tap(
        string source, string target, string sourceAfter, string targetAfter)
    {
        Lay(source, "", "", "", "", "", "", target);
        Move(0, 7);

        Assert.Equal((Spell(sourceAfter), Spell(targetAfter)), (Letters(NutSortPilot.Bolts[0]), Letters(NutSortPilot.Bolts[7])));
        Assert.All(Bolts, bolt => Assert.True(bolt.IsSettled && !bolt.IsCompleted));
    }

    [Fact]
    public void A_tap_lifts_the_top_run_and_another_on_the_same_bolt_puts_it_back()
    {
        Lay("G1 R3");
        NutSortPilot.Tap(game, 0);
        // Bolt 1 is empty and could take the reds, so finding them still raised over bolt 0 shows
        // that this tap did nothing.
        game.Tap(Bolts[1].Node);
        game.WaitUntil(() => !GameDataManager.Instance.isUseIe);
        Assert.Equal([0, 17.5f, 18.75f, 21.25f], Bolts[0].Nuts.Select(nut => nut.Node.Position.Y));

        NutSortPilot.Tap(game, 0);
        game.Run(2);
        Assert.True(Bolts[0].IsSettled);
    }

    [Fact]
    public void A_bolt_filled_with_one_colour_is_closed()
    {
        // Bolt 1 needs three of the five reds to reach 16. The further tap on it must then lift
        // nothing, which From being null shows.
        Lay("R5", "R13");
        Move(0, 1);
        NutSortPilot.Tap(game, 1);

        Assert.True(Bolts[1].IsCompleted && Bolts[1].Node["Canvas"].Active);
        Assert.Null(NutController.Instance.From);
    }

    [Fact]
    public void A_tap_on_the_settings_does_not_reach_the_bolt_behind_them()
    {
        // A nut on each of the five bolts means that a tap falling through the settings onto one
        // of them would set From.
        Lay("R1", "R1", "R1", "R1", "R1");
        game.Click("btn_Setting");
        game.Click("btn_Play");

        Assert.Null(NutController.Instance.From);
    }

    [Fact]
    public void A_win_stops_time_and_only_the_next_button_saves_it()
    {
        var pilot = new NutSortPilot();
        pilot.Win(game);
        Assert.Equal((0, 1), (Time.Scale, DRMGM.Instance.CurrentLevel));

        pilot.Next(game);
        game.Run(0.2f);
        Assert.Equal((1, 2), (Time.Scale, game.Save.GetInt("Device_Nuts/Level", 0)));
        Assert.True(game.Reads("全新玩法-螺母分类-第2关") && game.Reads("计时器：09:59"));
    }

    [Fact]
    public void Running_out_of_time_loses_and_a_retry_deals_the_same_level_with_a_full_clock()
    {
        // About 61.5 seconds are left, shown as 01:01. The 63 seconds given to the click outlast
        // them, so the fail panel's button can appear.
        game.Run(UIManger.Duration - 61.5f);
        Assert.True(game.Reads("计时器：01:01"));
        game.Click("RestartButton", seconds: 63);
        game.Run(0.2f);

        Assert.True(game.Reads("第1关") && game.Reads("计时器：09:59"));
        Assert.False(game.Sees("FailPanel"));
    }

    [Fact]
    public void A_level_that_carries_the_minute_clock_is_lost_when_it_runs_out()
    {
        var pill = UIManger.Instance.Node.Add(Ui.Pill("minuteClock", Icon.Clock, ""));
        pill.Add(new Node("Clock", new TimeClick(pill.Get<Label>())));
        // Of the clock's 60 seconds 1.5 are left, shown as 00:01; the three seconds run later go
        // past the end.
        game.Run(58.5f);
        Assert.True(game.Reads("计时器：00:01") && !game.Sees("FailPanel"));

        game.Run(3);
        Assert.True(game.Sees("FailPanel") && game.Reads("计时器：00:00"));
        Assert.Single(game.Log.Lines, line => line == "Default");
    }

    [Fact]
    public void A_replay_just_after_a_win_is_not_interrupted_by_its_panel()
    {
        // The replay follows with no time run in between. The second after it would let a panel
        // still pending from the win appear.
        UIManger.Instance.GameWin();
        DRMGM.Instance.Replay();
        game.Run(1);

        Assert.False(game.Sees("WinPanel"));
    }

    /// <summary>"G1 R2" is one green nut under two red ones.</summary>
    static string Letters(NutColorType[] bolt) => string.Concat(bolt.Select(color => $"{color}"[0]));

    /// <summary>
    /// Writes one letter for each nut, bottom first: "G1 R2" becomes "GRR", and an empty string
    /// gives no nuts.
    /// </summary>
    static string Spell(string runs) => string.Concat(
        runs.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(run => new string(run[0], int.Parse(run[1..]))));

    /// <summary>
    /// Runs five seconds first so that the deal is over and adds no nuts to the new layout. Bolts
    /// beyond the given stacks end up empty.
    /// </summary>
    void Lay(params string[] stacks)
    {
        game.Run(5);
        foreach (var (index, bolt) in Bolts.Index())
        {
            // The node is destroyed before Pop takes its nut off the list; after Pop, Nuts[^1]
            // would be a different nut.
            for (; bolt.Nuts.Count > 0; bolt.Pop()) bolt.Nuts[^1].Node.Destroy();
            // The letter's place in "RGBOP" is cast to the colour, so the string has to keep the
            // order of the enum's values. Each nut sits at the height of those already received.
            foreach (var letter in Spell(stacks.ElementAtOrDefault(index) ?? ""))
                bolt.Receive((NutColorType)"RGBOP".IndexOf(letter), bolt.Nuts.Count * Nut.Height);
        }
    }

    /// <summary>
    /// Returns only once isUseIe has cleared, so callers see the bolts after the move has ended.
    /// </summary>
    void Move(int from, int to)
    {
        NutSortPilot.Tap(game, from);
        NutSortPilot.Tap(game, to);
        game.WaitUntil(() => !GameDataManager.Instance.isUseIe);
    }
}
