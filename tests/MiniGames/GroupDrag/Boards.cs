using Tambor.ClickByCarScene;

namespace Tambor.Tests.MiniGames.GroupDrag;

/// <summary>Small levels drawn as the shipped ones are, of unit cells without gaps and with moves to spare.</summary>
static class Boards
{
    public static LevelPlan Plan(string[] board, params VehiclePlan[] vehicles) =>
        new("test", board[0].Length, board.Length, 1, 0, 20, 4, board, vehicles);
}
