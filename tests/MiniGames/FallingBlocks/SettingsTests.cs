/*
 * Checks the falling-blocks settings, the two ways of dealing pieces from them, the floor's gap
 * and the camera's angle. The shipped asset is read once into a shared record, and each bad case
 * is a changed copy turned back into JSON and handed to the reader as text, so no case needs a
 * file of its own. A refused text has to give the built-in defaults and one logged error. The
 * random parts take dice built from a fixed number.
 */
using System.Text.Json;
using Tambor.FallingBlocks;

namespace Tambor.Tests.MiniGames.FallingBlocks;

/// <summary>The settings asset, its checks, and the pieces it deals.</summary>
public sealed class SettingsTests
{
    const string Source = "SupportFiles/GameSettings";

    /// <summary>The shipped asset as the game reads it; each refused case is a copy of it broken one way.</summary>
    static readonly GameSettings Shipped = GameSettings.Read(Source, ContentFolder.Of<FallingBlocksGame>().Text(Source + ".json"));
    /// <summary>
    /// The web defaults write camel-case names, which the text replacements below rely on. Without
    /// IncludeFields the serializer would leave public fields out of the JSON.
    /// </summary>
    static readonly JsonSerializerOptions Web = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    [Fact]
    public void A_refused_file_is_told_in_one_line_and_the_shipped_settings_are_played()
    {
        var text = Json(Shipped);
        // Four rotations of 5x5 make 100 cells, so dropping one leaves 99 and adding one gives
        // 101. Moving the first five cells to the end shifts the rows up by one, so what lay in
        // row 2 of the floor's first layout lies in row 1. The last case passes null for a file
        // that was not found.
        var cases = new (string Text, string Line)[]
        {
            (Json(Shipped with { TimeToStep = 0.009f }), "timeToStep inside GameSettings.json must be higher than 0.01"),
            (Json(Shipped with { PointsByBreakingLine = -1 }), "pointsByBreakingLine inside GameSettings.json must be higher or equal 0"),
            (Json(Shipped with { MoveRightKey = 0 }), "moveRightKey inside GameSettings.json must different than None"),
            (Json(Shipped with { RotateLeftKey = 0 }), "rotateLeftKey inside GameSettings.json must different than None"),
            (Json(Shipped with { Pieces = Shipped.Pieces[..7] }), "pieces inside GameSettings.json must hold at least 8 pieces"),
            (Json(WithLayout(2, cells => cells[1..])), "The layout of piece purple is wrong in Json file. It must have 4 rotations of 5x5 grid."),
            (Json(WithLayout(2, cells => [.. cells, 0])), "The layout of piece purple is wrong in Json file. It must have 4 rotations of 5x5 grid."),
            (Json(WithLayout(5, cells => [2, .. cells[1..]])), "The layout of piece blue is wrong in Json file. It contains '2' when only 0s and 1s are supported."),
            (Json(WithLayout(7, cells => [.. cells[5..], .. cells[..5]])), "piece floor inside GameSettings.json must lie in row 2 of its first layout"),
            (text.Replace("\"debugMode\":false,", ""), $"{Source}, line 1"),
            (text.Replace("\"pieces\"", "\"blocks\""), $"{Source}, line 1"),
            (text[..40], $"{Source}, line 1"),
            (null!, "GameSettings.json could not be found inside SupportFiles/GameSettings. Create one in Window>GameSettings Creator."),
        };

        foreach (var (bad, line) in cases)
        {
            // A new player for each case brings a new log, so Assert.Single counts the errors of
            // this case alone.
            using var player = Headless.Home();
            Assert.Same(GameSettings.Defaults, GameSettings.ReadOrDefaults(Source, bad));
            Assert.Contains(line, Assert.Single(player.Log.Errors));
        }
    }

    [Fact]
    public void The_edges_of_the_checks_pass_and_the_shipped_asset_is_the_built_in_game()
    {
        // Both values lie exactly on their limits. Read has no assertion after it because a
        // refusal would throw and fail the test.
        foreach (var good in (GameSettings[])[Shipped with { TimeToStep = 0.01f }, Shipped with { PointsByBreakingLine = 0 }])
        {
            GameSettings.Read(Source, Json(good));
        }

        var asset = Shipped;
        Assert.Equal(8, asset.Pieces.Length);
        Assert.True(asset.ControledRandomMode);
        Assert.Equal(GameSettings.Defaults.TimeToStep, asset.TimeToStep);
        Assert.Equal(Pieces(GameSettings.Defaults), Pieces(asset));
        // The first 25 cells are the first rotation, and as cells are 0 or 1 their sum is the
        // number of filled ones. The eighth piece, the floor, is left out.
        Assert.All(asset.Pieces[..7], piece => Assert.Equal(4, piece.SerializedBlockPositions.Take(25).Sum()));
    }

    [Fact]
    public void A_bag_deals_each_piece_but_the_bar_once_before_any_repeats_and_uniform_dealing_can_give_the_bar()
    {
        var bag = new PolyominoSpawner(true, Shipped.Pieces, new Dice(3));
        for (var refill = 0; refill < 5; refill++)
        {
            // Seven draws empty the bag once. Both lists are sorted before they are compared, so
            // the order within a bag is free.
            var dealt = Enumerable.Range(0, 7).Select(_ => bag.GetRandomPolyomino().Name).ToList();
            Assert.Equal(Shipped.Pieces[..7].Select(piece => piece.Name).Order(), dealt.Order());
        }

        var uniform = new PolyominoSpawner(false, Shipped.Pieces, new Dice(3));
        // With eight equally likely pieces, 200 draws would miss the floor about three times in a
        // trillion.
        Assert.Contains("floor", Enumerable.Range(0, 200).Select(_ => uniform.GetRandomPolyomino().Name));
    }

    [Fact]
    public void The_floors_gap_wanders_a_column_at_most_and_stays_on_the_field()
    {
        var dice = new Dice(11);
        var seen = new HashSet<int>();
        for (int i = 0, gap = 4; i < 2000; i++)
        {
            var next = Playfield.NextGap(gap, dice);
            Assert.InRange(next - gap, -1, 1);
            Assert.InRange(next, 0, Playfield.WIDTH - 1);
            if (i == 0) Assert.InRange(next, 3, 5);
            // The assignment inside Add both notes the column and makes it the start of the next
            // step. As each gap lies on the field, a count equal to the width means that every
            // column was reached.
            seen.Add(gap = next);
        }

        Assert.Equal(Playfield.WIDTH, seen.Count);
    }

    [Theory]
    [InlineData(1080, 2220, 60)]
    [InlineData(1080, 2400, 64)]
    [InlineData(1080, 1920, 60)]
    [InlineData(1920, 1080, 60)]
    public void The_camera_sees_a_little_more_on_a_tall_screen_within_60_to_64_degrees(float width, float height, float degrees) =>
        Assert.Equal(degrees, ViewFit.FieldOfView(width, height), 0.01f);

    static string Json(GameSettings settings) => JsonSerializer.Serialize(settings, Web);

    static GameSettings WithLayout(int index, Func<int[], int[]> change)
    {
        // The array is copied first, since a record's copy shares its arrays and a write would
        // change the shipped pieces for the other tests.
        var pieces = Shipped.Pieces.ToArray();
        pieces[index] = pieces[index] with { SerializedBlockPositions = change(pieces[index].SerializedBlockPositions) };
        return Shipped with { Pieces = pieces };
    }

    /// <summary>
    /// Turns each piece into text, because records compare the arrays in them by reference and
    /// equal layouts would count as different.
    /// </summary>
    static List<string> Pieces(GameSettings settings) =>
        [.. settings.Pieces.Select(piece => $"{piece.Name} {string.Concat(piece.SerializedBlockPositions)} {string.Join(' ', piece.InitialPosition)}")];
}
