/*
 * Tests the small helpers of the kit: the level table, line resampling, the ordered dictionary,
 * the guide panel, the clock face, text cutting and the picture listing. They share little but the
 * bare headless player, whose scene, log and clock some of them use. xUnit makes a new instance of
 * the class for each case, so a case gets its own player, and Dispose ends it.
 */
using Tambor.Kit;

namespace Tambor.Tests.MiniGames.Common.Kit;

public sealed class KitHelperTests : IDisposable
{
    readonly Player game = Headless.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_table_skips_headers_and_blank_lines_and_can_be_read_again()
    {
        var table = new LevelData();
        // Three header lines come first. Splitting at the line feed leaves a carriage return on
        // the rows and a lone one on the blank line, and the reader has to put up with both.
        var lines = "a\nb\nc\n3,3,24,\"[50,2][50,3]\"\r\n\r\n4,5,30,\"[100,4]\"\r\n".Split('\n');
        // The second Init must start from an empty table, since a key that is already there makes
        // a row bad.
        Assert.True(table.Init(lines) && table.Init(lines));
        Assert.Equivalent(new LevelDataInfo(3, 3, 24, [50, 50], [2, 3]), table.GetDataInfo(3), strict: true);
        // A key without a row gives level 0.
        Assert.Equal((5, 0), (table.GetLevel(4), table.GetLevel(9)));
    }

    [Theory]
    [InlineData("1,2,3,\"[100,4]\"")]
    [InlineData("x,2,3,\"[100,4]\"")]
    [InlineData("2,2,3")]
    [InlineData("2,2,3,[100,4]")]
    public void A_bad_line_ends_the_reading_and_keeps_the_rows_before_it(string bad)
    {
        var table = new LevelData();
        Assert.False(table.Init(["", "", "", "1,1,9,\"[100,2]\"", bad, "7,7,9,\"[100,2]\""]));
        Assert.Equal(9, Assert.Single(table.Pairs).Value.maxCarIndex);
        Assert.StartsWith("LevelData ==> line 5: ", Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void A_line_is_resampled_evenly_from_its_end_to_its_start()
    {
        Vector3[] square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
        Vector3[] expected = [new(0, 1, 0), new(0.75f, 1, 0), new(1, 0.5f, 0), new(0.75f, 0, 0), new(0, 0, 0)];
        // The open line is 3 long, so five points stand 0.75 apart. Measured from (0,1), the
        // distance 1.5 falls halfway down the right side and 2.25 falls at x = 0.75 on the bottom.
        // At speed 2 the whole takes 1.5.
        Assert.Equal(expected, ValueHelper.CalculatePoints(5, square));
        Assert.Equal(1.5f, ValueHelper.GetDoMoveTime(2, square));
    }

    [Fact]
    public void A_stored_dictionary_keeps_its_order()
    {
        var stored = new SerializableDictionary<int, string> { [3] = "a", [1] = "b", [2] = "c" };
        stored.Remove(1);
        // Writing to a key that is present changes its value in place, so "d" stays ahead of "c".
        stored[3] = "d";
        Assert.Equal(["d", "c"], SerializableDictionary<int, string>.Deserialize(stored.Serialize()).Values);
        Assert.Equal("c", stored[2]);
    }

    [Fact]
    public void A_loaded_list_that_holds_a_key_twice_keeps_both_pairs_and_finds_the_last()
    {
        var loaded = SerializableDictionary<string, int>.Deserialize("""[{"Key":"a","Value":1},{"Key":"b","Value":2},{"Key":"a","Value":3}]""");
        Assert.Equal((3, 3), (loaded["a"], loaded.Count));
        Assert.Equal([1, 2, 3], loaded.Values);

        loaded.Remove("a");
        // Remove takes out one of the two pairs, so the count falls from 3 to 2, yet the key is no
        // longer found.
        Assert.Equal((2, 2, false), (loaded.Count, loaded["b"], loaded.ContainsKey("a")));
        Assert.Throws<ArgumentException>(() => loaded.Add("b", 4));
    }

    [Fact]
    public void The_guide_points_at_its_target_and_goes_with_it_and_a_missing_panel_is_no_error()
    {
        var root = Scenes.Active.Root;
        root.Add(new Node("Camera", Camera.Orthographic(9.6f, null)).At(0, 0, -10));
        root.Add(KitUIManager.Build(new KitGuidePanel("点这里", "Tap here")));
        var target = root.Add(new Node("Target").At(2, 3));
        Assert.Null(KitUIManager.Instance.Show(E_KitPanel.UI_SettingPanel));

        KitUIManager.Instance.Show(E_KitPanel.UI_NoviceGuidePanel, target);
        // The expected place fits a screen centre of (540, 960) with 100 screen units to a world
        // unit: 540 + 200 and 960 + 300. The distance check allows for rounding.
        Assert.True(Vector2.Distance(new Vector2(740, 1260), game.Visible("Hand")!.Position.XY) < 1);
        target.Destroy();
        // The hand follows its target frame by frame, so a step has to pass before it is seen to
        // go.
        game.Step();
        Assert.False(game.Sees("Hand"));
    }

    [Fact]
    public void A_clock_tells_minutes_and_seconds_and_only_one_that_hurries_turns_red_when_time_runs_short()
    {
        var root = Scenes.Active.Root;
        var hurrying = root.Add(ClockFace.Build("Hurrying")).Get<ClockFace>();
        var calm = root.Add(Ui.Pill("Calm", Icon.Clock, "", 220).With(new ClockFace(hurries: false))).Get<ClockFace>();
        var calmColour = calm.Node.Get<Label>().Color;
        foreach (var clock in new[] { hurrying, calm }) clock.RefreshTimer(6300);
        // 6300 seconds are 105 minutes; the minutes run past 59 and do not turn into hours.
        Assert.Equal(("105:00", Color.White), (hurrying.Node.Get<Label>().Text, hurrying.Node.Get<Label>().Color));

        foreach (var clock in new[] { hurrying, calm }) clock.RefreshTimer(5);
        Assert.Equal(("00:05", "00:05"), (hurrying.Node.Get<Label>().Text, calm.Node.Get<Label>().Text));
        Assert.Equal(Palette.Red.Lighter(0.25f), hurrying.Node.Get<Label>().Color);
        Assert.Equal(calmColour, calm.Node.Get<Label>().Color);
        Assert.False(calm.Node.IsTweening);
    }

    [Theory]
    [InlineData("<b>one</b><b>two</b>", "<b>", "</b>", "one")]
    [InlineData("a=1;b=2", "b=", ";", "")]
    [InlineData("a=1;b=2", "c=", ";", "")]
    [InlineData("[[x]]", "[", "]", "[x")]
    [InlineData(null, "[", "]", "")]
    public void A_middle_is_cut_between_the_first_start_and_the_next_end(string? text, string start, string end, string cut) =>
        Assert.Equal(cut, DataBase.MidStrEx(text, start, end));

    [Fact]
    public void Only_pictures_of_the_folder_itself_are_listed_from_the_project_folder_on()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(root.FullName, "Assets", "Art"));
            foreach (var name in new[] { "a.png", "a.png.meta", "b.txt", "C.PNG" }) File.WriteAllText(Path.Combine(folder.FullName, name), "");
            Directory.CreateDirectory(Path.Combine(folder.FullName, "Deeper")).CreateSubdirectory("d.png");
            // The match is on the exact ending ".png", so "C.PNG" and "a.png.meta" are left out,
            // and the subfolder is not entered. The path starts at "Assets", without the temporary
            // folder before it.
            Assert.Equal([Path.Combine("Assets", "Art", "a.png")], FileHelper.GetAllFilesAndDertorys(folder.FullName));
            Assert.Empty(FileHelper.GetAllFilesAndDertorys(Path.Combine(root.FullName, "Missing")));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
