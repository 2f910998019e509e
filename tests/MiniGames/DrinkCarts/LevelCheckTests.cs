/*
 * Checks that LevelCheck names faults in the two things a level is made from, its row of colours
 * and its board's picture. A broken row goes to the check first and then into the running game,
 * where a restart must log the same fault once and move on to level 2. A broken picture is made by
 * editing the shipped text and reading it again, and is judged by the check alone.
 */
using Tambor.YLPXC;

namespace Tambor.Tests.MiniGames.DrinkCarts;

/// <summary>The shipped first level's row, broken one way at a time: the check names it, and the game skips the level.</summary>
public sealed class LevelCheckTests
{
    /// <summary>
    /// The first text picks the arm in Broken. "no row" has none of its own and falls to the last
    /// arm, which gives null.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "fewer groups", "gives colours for 0 groups" },
        { "colour 8", "colour 8 is beyond the table's 7" },
        { "colour 0", "colour 0 is beyond the table's 7" },
        { "a colour skipped", "are not each of 1 to 3" },
        { "no row", "has no row that can be read for board 1" },
    };

    /// <summary>
    /// Each arm builds a new row and leaves the shipped one as it is. [1, 3] for the first group
    /// leaves colour 2 out.
    /// </summary>
    static LevelInfo? Broken(LevelInfo row, string how) => how switch
    {
        "fewer groups" => row with { colorNumArr = [] },
        "colour 8" => row with { colorNumArr = [[8, .. row.colorNumArr[0]], .. row.colorNumArr[1..]] },
        "colour 0" => row with { colorNumArr = [[0, .. row.colorNumArr[0]], .. row.colorNumArr[1..]] },
        "a colour skipped" => row with { colorNumArr = [[1, 3], .. row.colorNumArr[1..]] },
        _ => null,
    };

    [Fact]
    public void Every_shipped_board_and_row_passes()
    {
        using var game = Headless.Home();
        foreach (var (i, board) in Board.All.Index())
            Assert.Empty(LevelCheck.Problems(i + 1, board, DataManager.AllLevelInfos[i]));
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_first_row_is_named_and_its_level_skipped_with_one_log_line(string how, string problem)
    {
        using var game = Headless.Home();
        // A copy, so that AllLevelInfos keeps its shipped first row.
        var rows = DataManager.AllLevelInfos.ToArray();
        rows[0] = Broken(rows[0]!, how);
        Assert.Contains(LevelCheck.Problems(1, Board.All[0], rows[0]), found => found.Contains(problem, StringComparison.Ordinal));

        HubWay.Enter(game, DrinkCartsGame.HostId);
        game.Run(0.5f);
        // The game has been entered with its shipped rows; the broken ones count from the restart,
        // and the index is set to 1 so that the restart meets the broken row.
        DataManager.Instance.Rows = rows;
        LevelManager.Instance.LevelIndex = 1;
        LevelManager.Instance.RestartLevel();

        var line = Assert.Single(game.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.StartsWith("drink carts level 1: ", line);
        Assert.Contains(problem, line);
        Assert.Equal(2, LevelManager.Instance.LevelIndex);
    }

    /// <summary>
    /// The first row loses a cell, the second has a v moved from column 5 to 6, away from its other
    /// half, and the third gets a # on both sides of its carts.
    /// </summary>
    [Theory]
    [InlineData("<.v..v.>", "<.v..v>", "boards.txt, line 3: the row is not as wide as the first of its picture.")]
    [InlineData("<.v..v.>", "<.v...v>", "boards.txt, board 1: Row 2 has half a cart at 5.")]
    [InlineData("<.[][].>\n<.v", "<#[][]#>\n<.v", "boards.txt, board 1: The cart at 1, 4 could be shut in.")]
    public void A_shipped_board_that_cannot_be_played_is_named_by_the_check_and_the_others_stand(string shipped, string broken, string fault)
    {
        // Replace changes every match in the text, so the piece must be one that only the first
        // board holds. If nothing matched, the check would find no problem and Assert.Single would
        // fail.
        var text = ContentFolder.Of<DrinkCartsGame>().Text(Board.File).Replace(shipped, broken, StringComparison.Ordinal);
        // Read does not throw on a faulty picture as the Board constructor does. The board keeps
        // its place in the list, so the check can name it and the later boards keep their numbers.
        var boards = Board.Read(TextPicture.ReadAll(Board.File, text, titled: false));

        Assert.Equal($"board 1 cannot be played: {fault}", Assert.Single(LevelCheck.Problems(1, boards[0], DataManager.AllLevelInfos[0])));
        Assert.Equal(Board.All.Skip(1).Select(board => board.Carts.Count), boards.Skip(1).Select(board => board.Carts.Count));
    }
}
