using Tambor.TurtlesTouch;

namespace Tambor.Tests.MiniGames.Turtles;

/// <summary>Lines through the centre and pairs, on boards written a slot a character, '.' for an empty one.</summary>
public sealed class BoardTests
{
    [Theory]
    [InlineData("1..1.1...", "0 3")]
    [InlineData(".4...4.4.", "1 7")]
    [InlineData("..7.777..", "2 4")]
    [InlineData(".....9989", "6 8")]
    // The first three of the centre's colour in slot order are 0, 1 and 5, which hold no line; 1, 5 and 7 would.
    [InlineData("22...2.2.", null)]
    [InlineData("3..3.....", null)]
    [InlineData("3..3.2...", null)]
    [InlineData(".........", null)]
    public void A_line_runs_through_the_centre_among_the_first_three_of_its_colour(string board, string? ends) =>
        Assert.Equal(ends, Board(board).FindLine() is var (a, b) ? $"{a} {b}" : null);

    [Theory]
    [InlineData("12.21....", "0 4")]
    [InlineData(".5..6.6.5", "1 8")]
    [InlineData("012345678", null)]
    [InlineData("0........", null)]
    public void A_pair_is_the_first_slot_with_a_partner_and_its_first_partner(string board, string? pair) =>
        Assert.Equal(pair, Board(board).FindPair() is var (a, b) ? $"{a} {b}" : null);

    [Theory]
    [InlineData("T_Turtle2", 0)]
    [InlineData("T_Turtle1", 4)]
    [InlineData("T_Turtle10", 9)]
    [InlineData("T_Turtle11", null)]
    [InlineData("", null)]
    public void A_material_gives_its_lucky_value_by_name(string name, int? value) =>
        Assert.Equal(value, TurtleColors.CurrentMaterialValue(name));

    internal static TurtleBoard Board(string slots)
    {
        var board = new TurtleBoard();
        for (var slot = 0; slot < TurtleBoard.SlotCount; slot++) board[slot] = slots[slot] == '.' ? null : slots[slot] - '0';
        return board;
    }
}
