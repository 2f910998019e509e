/*
 * Checks the balloon board through its rules alone: first the shipped layouts, then small boards
 * made by hand. Such a board is a colour array indexed by column, then row, wrapped in a Board and
 * played by needles. Launch gives the cells a needle will cross and Walk then crosses them, and
 * the Board remembers both, so the order of the launches is part of each case.
 */
using Tambor.QQXC;

namespace Tambor.Tests.MiniGames.Balloons;

/// <summary>The balloon game's rules and layouts, without a scene.</summary>
public class BoardTests
{
    [Fact]
    public void Every_layout_can_be_cleared_and_shows_only_balloons_that_a_needle_can_pop()
    {
        Assert.Equal(15, Layouts.Count);
        // Levels count from 1 and wrap round, so level 16 plays the first of the 15 layouts again.
        Assert.Equal(Layouts.Of(1), Layouts.Of(16));
        Assert.All(Enumerable.Range(1, Layouts.Count).Select(Layouts.Of), layout =>
        {
            Assert.All(Board.Cells, cell => Assert.Contains(
                layout[cell.X, cell.Y], new[] { Board.NoBalloon, Lane.Row(cell.Y).Color, Lane.Column(cell.X).Color }));
            Assert.NotNull(BalloonSolver.Solve(layout));
        });
    }

    [Fact]
    public void A_needle_holds_its_last_cell_from_the_launch_until_it_flies_on()
    {
        // Both would end on (4, 2): the row's needle before (3, 2), the column's before (4, 1).
        var layout = new int[Board.Size, Board.Size];
        (layout[3, 2], layout[4, 1]) = (Lane.Column(3).Color, Lane.Row(1).Color);
        var board = new Board(layout);

        Assert.Equal(new Cell(4, 2), board.Launch(Lane.Row(2)).Path[^1]);
        Assert.Equal(new Cell(4, 3), board.Launch(Lane.Column(4)).Path[^1]);
        Assert.True(board.Launch(Lane.Column(4)).IsBlocked);

        // Column 3's needle pops the balloon on (3, 2), which lets row 2's needle fly on and free
        // (4, 2). Column 4's needle, waiting on (4, 3), can then move that one cell, as the
        // balloon on (4, 1) still stops it.
        Fly(board, Lane.Column(3), Lane.Row(2));
        Assert.Equal([new Cell(4, 2)], board.Launch(Lane.Column(4)).Path);
    }

    [Fact]
    public void The_field_is_clear_only_when_every_cell_is_crossed_and_no_needle_rests_on_it()
    {
        var layout = new int[Board.Size, Board.Size];
        layout[0, 0] = Lane.Row(0).Color;
        var board = new Board(layout);

        Fly(board, Lane.Column(0), Lane.Row(0));
        Assert.False(board.HasBalloons);
        Assert.False(board.IsClear);

        // With these columns crossed no cell is left over, so what still keeps the field from
        // being clear is column 0's needle, stopped earlier by the balloon on (0, 0).
        Fly(board, Enumerable.Range(1, Board.Size - 1).Select(Lane.Column));
        Assert.False(board.IsClear);

        Fly(board, Lane.Column(0));
        Assert.True(board.IsClear);
    }

    static void Fly(Board board, params IEnumerable<Lane> lanes)
    {
        // SelectMany is lazy: a lane is launched after the cells of the lane before it have been
        // walked. Gathering the paths into a list first would launch them all on an unwalked
        // board.
        foreach (var cell in lanes.SelectMany(lane => board.Launch(lane).Path)) board.Walk(cell);
    }
}
