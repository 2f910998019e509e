/*
 * Checks the province ranking twice over. The first tests compare the computed board with fixed
 * scores and with sums worked out here; the others drive the picker on the home screen. A choice
 * travels from the clicked province through the confirm button into the save, and a second game on
 * the same save must read it back instead of asking again.
 */
namespace Tambor.Tests.MainGame.App;

public sealed class RankingTests
{
    /// <summary>
    /// Only whole hours count: 0.9 gives nothing, and -1.9 gives the scores of one hour, so a clock
    /// set before the first day still yields a board.
    /// </summary>
    [Theory]
    [InlineData(0.9, 0, 0)]
    [InlineData(1, 5104, 2641)]
    [InlineData(-1.9, 5104, 2641)]
    [InlineData(2.5, 9229, 5975)]
    public void Scores_grow_with_every_whole_hour_from_the_first_day(double hours, int hebei, int shanxi)
    {
        var board = ProvinceBoard.At(ProvinceBoard.firstDay.AddHours(hours));
        Assert.Equal([hebei, shanxi], board.OrderBy(entry => entry.id).Take(2).Select(entry => entry.score));
        // Equal scores fall back to the lower id, as at 0.9 hours, where the first two ids both
        // stand at 0.
        Assert.Equal(board.OrderByDescending(entry => entry.score).ThenBy(entry => entry.id), board);
    }

    [Fact]
    public void Sharing_the_draws_between_provinces_changes_no_score()
    {
        // A seeded Random is the same generator.
        const int Hours = 5000, Shandong = 10;
        var sum = 0f;
        // The seed is the id plus the hour plus 101, so id 10 in hour 5 and id 11 in hour 4 both
        // give 116. The sum stays a float and is cut to an integer only at the end; other rounding
        // would change the score.
        for (var hour = 0; hour < Hours; hour++) sum += 6073 * new Random(Shandong + hour + 101).Next(80, 120) * 0.01f;
        Assert.Equal(new ProvinceData(Shandong, (int)sum), ProvinceBoard.At(ProvinceBoard.firstDay.AddHours(Hours))[0]);
    }

    [Fact]
    public void The_province_is_chosen_once_and_is_still_there_after_a_restart()
    {
        var save = new KeyValueStore();
        using (var game = Headless.Home(save))
        {
            game.Click("btn_RankingList");
            Assert.False(game.Visible("btn_SelectProvince")!.Get<Button>().Interactable);
            game.Click("澳门");
            // The later pick replaces the earlier one, and it is the one the confirm button saves.
            game.Click("北京");
            game.Click("btn_SelectProvince");
            Assert.True(game.Reads("您所在地区目前排名：第18名"));
        }

        Assert.Equal(
            """{"gameName":"adplatform_vobrit","openId":"","province":29,"nickName":"","score":0,"skinId":0}""",
            save.GetString(RankManager.ReportRankDataStr, ""));
        using var again = Headless.Home(save);
        Assert.True(again.Reads("您所在地区目前排名：第18名"));
        again.Click("BtnPiont");
        Assert.False(again.Sees("Bot_Panel"));
        Assert.Equal("北京", again.Visible("CurProvince")!.Get<Label>("ProvText").Text);
        // Single also fails when a row has no mark or two marks active.
        var marks = again.Visible("Rows")!.Children.Take(4)
            .Select(row => row.Children.Single(part => part is { Active: true, Name: "One" or "Two" or "Three" or "RankText" }));
        Assert.Equal(["One", "Two", "Three", "RankText"], marks.Select(mark => mark.Name));
    }

    [Fact]
    public void A_province_that_is_switched_off_is_not_offered_for_saving()
    {
        using var game = Headless.Home();
        game.Click("btn_RankingList");
        var toggle = game.Visible("北京")!.Get<Toggle>();
        // Turning it on silently makes the next assignment a real change to off.
        toggle.SetSilently(true);
        toggle.IsOn = false;
        Assert.False(game.Visible("btn_SelectProvince")!.Get<Button>().Interactable);
    }

    [Theory]
    [InlineData("{oops")]
    [InlineData("""{"province":0}""")]
    [InlineData("""{"province":35}""")]
    public void A_damaged_record_brings_the_picker_back(string record)
    {
        var save = new KeyValueStore();
        save.SetString(RankManager.ReportRankDataStr, record);
        using var game = Headless.Home(save);
        game.Click("btn_RankingList");
        Assert.True(game.Sees("Bot_Panel"));
    }
}
