/*
 * Checks how content is found from a type and how its JSON and text pictures are read. The folder
 * tests go from a marked type to its folder and the files in it. The reading tests feed in wrong
 * or uneven content and check that the refusal says where the trouble is.
 */
using System.Reflection;
using Tambor.MiniGames;

namespace Tambor.Tests.Engine.Content;

public sealed class ContentFolderTests
{
    // A game whose pictures and rules are all written in code has no Content folder, and is not marked.
    public static TheoryData<string> Games =>
        [.. Catalogue.All.Where(game => game.GetType().IsDefined(typeof(ContentAttribute), false)).Select(game => game.Key)];

    [Theory, MemberData(nameof(Games))]
    public void Every_game_finds_its_own_content_from_its_type(string key)
    {
        var game = Catalogue.All.Single(game => game.Key == key);
        var folder = ContentFolder.Of(game.GetType());

        // A game keeps its Content folder beside the file of its MiniGame type, at the top of its own folder.
        var source = game.GetType().GetCustomAttribute<ContentAttribute>()!.Source.Replace('\\', '/');
        // The second part from the end of the source path is the folder that holds the file: a
        // path ending in "NutSort/Game.cs" must give "NutSort/Content".
        Assert.Equal($"{source.Split('/')[^2]}/Content", folder.Name);
        // Needed before the next check, since Assert.All passes on an empty list.
        Assert.NotEmpty(folder.Files);
        Assert.All(folder.Files, file => Assert.NotEmpty(folder.Text(file)));
    }

    [Fact]
    public void The_nearest_content_folder_above_the_type_is_found_and_a_type_without_the_mark_is_refused()
    {
        Assert.Equal("Level/Content", ContentFolder.Of<SO_MainLevelData>().Name);
        Assert.Equal("App/Hub/Content", ContentFolder.Of(typeof(HubLayout)).Name);
        Assert.Contains("Maps/beach.svg", ContentFolder.Of<MiniGame_FindBear.FindBearsGame>().Files);
        Assert.Throws<InvalidOperationException>(() => ContentFolder.Of<SO_MainLevelInfo>());
    }

    [Fact]
    public void A_json_file_read_as_the_wrong_type_is_refused_naming_the_file_and_the_line()
    {
        var nuts = ContentFolder.Of<NDMGM.NutSortGame>();
        Assert.Equal(5, nuts.Json<NDMGM.NutLevel[]>("levels.json").Length);

        // The file is sound JSON, but its members do not match the type. The message must name the
        // file, the line and the member that does not belong.
        var wrong = Assert.Throws<InvalidDataException>(() => nuts.Json<RemoveCar.Board[]>("levels.json"));
        Assert.StartsWith("NutSort/Content/levels.json, line 2:", wrong.Message);
        Assert.Contains("emptyBolts", wrong.Message);
        Assert.Throws<InvalidDataException>(() => ContentJson.Read<RemoveCar.Board>("b.json", """{ "landscape": "Park" }"""));
        // The text null is valid JSON, yet it is refused here, so the caller does not receive a
        // null array.
        Assert.Throws<InvalidDataException>(() => ContentJson.Read<string[]>("c.json", "null"));
    }

    [Fact]
    public void Text_pictures_are_read_from_the_bottom_left_with_their_titles_and_one_of_uneven_rows_alone_is_refused()
    {
        // Two blank lines in a row, mixed line ends and indented rows are all in this text on
        // purpose: none of them may add a picture or widen one.
        var pictures = TextPicture.ReadAll("p.txt", "Corner\n12.\n..3\n\n\r\nSecond\n  ab \r\n  cd\n", titled: true);

        Assert.Equal(["Corner", "Second"], pictures.Select(picture => picture.Title));
        // The first index counts from the left and the second from the bottom, so [2, 0] is the 3
        // that ends the lower row and [0, 1] the 1 that starts the upper one.
        Assert.Equal(('.', '3', '1', '.'), (pictures[0][0, 0], pictures[0][2, 0], pictures[0][0, 1], pictures[0][2, 1]));
        Assert.Equal((2, 2, 'c'), (pictures[1].Width, pictures[1].Height, pictures[1][0, 0]));
        Assert.Null(pictures[0].Fault);
        var read = TextPicture.ReadAll("p.txt", "12\n123\n\n45\n67\n", titled: false);
        // The uneven picture carries its fault while the call still returns, which leaves the
        // second picture usable.
        Assert.Equal("p.txt, line 2: the row is not as wide as the first of its picture.", read[0].Fault);
        Assert.Equal((null, '6'), (read[1].Fault, read[1][0, 0]));
    }
}
