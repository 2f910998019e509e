/*
 * Checks the two collections a player fills over many levels: the journey across the provinces and
 * the cabinet of awards. The table tests guard the data itself against gaps and duplicates, and
 * the screen tests set progress directly and then read what the map or cabinet shows.
 */
namespace Tambor.Tests.MainGame.App;

public sealed class JourneyTests
{
    [Fact]
    public void The_journey_visits_every_ranked_province_and_no_place_twice()
    {
        var table = Journey.Table().mapdataList;
        // Both sides are sorted because the order of travel differs from the ranking's order; a
        // missing, extra or repeated name still fails.
        Assert.Equal(RankManager.provinceStr.Order(), Journey.Provinces.Select(province => province.Name).Order());
        Assert.Distinct(table.Select(place => place.location));
        Assert.Equal(new SO_MapData.locationInfo(433, "广西", "漓江", 34), table[^1]);
    }

    /// <summary>
    /// With 7 places passed, the first province's 5 are complete and 2 of the next 5 are done. The
    /// percentage counts provinces, not places: 1 of 34 is 3%, and 17 of 34 is 50%. At 434 there is
    /// no next province, so the stop stays at 34.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "0%", "目前停留省份：北京", "0/5\n北京", "")]
    [InlineData(7, 1, 2, "3%", "目前停留省份：天津", "2/5\n天津", "天津之眼、五大道")]
    [InlineData(197, 17, 18, "50%", "目前停留省份：河南", "0/16\n河南", "")]
    [InlineData(434, 34, 34, "100%", "目前停留省份:广西", "14/14\n广西", "象鼻山、漓江")]
    public void The_map_opens_on_the_players_stop(
        int count, int lit, int stop, string percent, string province, string marker, string lastPassed)
    {
        using var game = Headless.Home();
        game.Click("btn_Map");
        // The map is opened and closed once before progress changes, so the second opening must
        // refresh what it shows and not keep the first state.
        game.Click("btn_Quit");
        DataMgr.Instance.unLockLocationCount = count;
        game.Click("btn_Map");
        game.Run(0.2f);

        var map = game.Visible("Map")!;
        Assert.Equal(Enumerable.Range(1, lit), Enumerable.Range(1, 34).Where(number => map[$"{number}"].Active));
        Assert.Equal(map[$"{stop}"].Position, map["_Arrow"].Position);
        // The arrow matching its stop is not enough; the map must also have moved so that the stop
        // lies in this band.
        Assert.InRange(map["_Arrow"].Position.Y, 500, 1300);
        Assert.Equal(
            [$"当前已点亮{lit}个省份!", percent, province, marker],
            new[] { "txt_Count", "txt_Percent", "txt_Province", "txt_Current" }.Select(Text));
        // With nothing passed in the current province, the text ends at its heading.
        Assert.EndsWith(lastPassed == "" ? "已经完成:" : lastPassed, Text("txt_Pos"));

        string Text(string name) => game.Visible(name)!.Get<Label>().Text;
    }

    [Fact]
    public void The_cabinet_names_an_award_only_once_it_is_won()
    {
        using var game = Headless.Home(Saves.AtLevel(2));
        game.Click("BtnAwardCollectible");
        Assert.Equal([("No.001", "拖拉机", true), ("No.002", "???", false)], Cells()[..2]);
        // The last cell is a placeholder for awards to come, numbered by its place in the list.
        Assert.Equal(($"No.0{Cells().Length}", "敬请期待", false), Cells()[^1]);
        game.Click("BtnClose");

        // The award is added while the cabinet is closed, so its name can appear only if reopening
        // rebuilds the cells.
        DataMgr.PlayerData.mainLevelAward.Add(2);
        game.Click("BtnAwardCollectible");
        Assert.Equal(("No.002", "双层巴士", true), Cells()[1]);

        (string, string, bool)[] Cells() =>
        [
            .. game.Visible("car_Awards")!.AllBelow<Item_AwardCollectible>().Select(cell => cell.Node)
                .Select(cell => (cell.Get<Label>("txt_ID").Text, cell.Get<Label>("txt_Name").Text, cell["bg_on"].Active)),
        ];
    }

    [Fact]
    public void Every_award_has_a_level_and_a_model_of_its_own()
    {
        var awards = Awards.Table().awards;
        Assert.All(awards, award => Assert.InRange(award.id, 1, 49));
        Assert.Distinct(awards.Select(award => award.id));
        // Models are told apart by the size of their sprites, so two awards with equally large
        // sprites fail here even if the pictures differ.
        Assert.Distinct(awards.Select(award => award.sprite!.Size));
    }
}
