using Tambor.RemoveCar;
using BoardLevels = Tambor.RemoveCar.LevelMgr;

namespace Tambor.Tests.MiniGames.SlideCars;

/// <summary>A shipped board broken one way at a time is named by the check, and the scene skips its level with one line.</summary>
public sealed class BoardCheckTests
{
    /// <summary>A row of the first board, whose second and third rows are ".&lt;s^s&gt;." and ".mmss&gt;.", changed.</summary>
    [Theory]
    [InlineData(1, ".<<^s>.", "the car whose nose is at row 2, column 2 has no size behind it")]
    [InlineData(2, ".mm<s>.", "the car whose nose is at row 3, column 6 stands on a square of car 4")]
    [InlineData(1, "<s.^s>.", "the car whose nose is at row 2, column 1 stands on the kerb, off the board")]
    [InlineData(1, ".<s^ss.", "row 2, column 6 is a car's square with no nose")]
    [InlineData(1, ".<s^s>X", "row 2, column 7 holds 'X', which is no sign of a board")]
    public void A_broken_shipped_board_is_named_by_the_check_and_its_level_skipped_with_one_log_line(int row, string line, string said)
    {
        var board = Board.All[0];
        var broken = board with { Map = [.. board.Map.Select((shipped, i) => i == row ? line : shipped)] };
        Assert.Contains(LevelCheck.Problems(broken, 1), problem => problem.Contains(said, StringComparison.Ordinal));

        using var game = Headless.Home();
        HubWay.Enter(game, SlideCarsGame.HostId);
        BoardLevels.Instance.Boards = [broken, .. Board.All.Skip(1)];
        BoardLevels.Instance.StartLevel();

        Assert.Equal(2, RCar.Instance.CurrentLevel);
        var skipped = Assert.Single(game.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.Equal($"Slide-out Cars level 1: {LevelCheck.Problems(broken, 1).First()}; the level is skipped.", skipped);
        Assert.Empty(game.Log.Errors);
    }
}
