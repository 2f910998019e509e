/*
 * Checks that LineColumn can lay its lines more than once without leaving old ones behind. Column
 * supplies the one thing the base asks for, the component that a line carries.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

public sealed class LineColumnTests : IDisposable
{
    readonly Player game = Headless.Bare();

    public void Dispose() => game.Dispose();

    sealed class Marker : Component;

    sealed class Column : LineColumn
    {
        protected override Component Detector() => new Marker();
    }

    [Fact]
    public void A_column_laid_again_stands_in_place_of_the_first_with_its_lines_evenly_apart_from_its_foot()
    {
        var column = new Column { offectY = 0.5f, createLineCount = 3 };
        Scenes.Active.Add(new Node("Lines", column).At(0, 2));
        column.Creat();
        // The copy keeps hold of the first lines, so they can be checked after the second Creat.
        var first = column.lines.ToList();
        column.Creat();

        Assert.All(first, line => Assert.False(line.IsAlive));
        Assert.Equal(["1", "2", "3"], column.lines.Select(line => line.Name));
        // The foot is at y = 2 and the gap is 0.5, which gives 2, 2.5 and 3.
        Assert.Equal([2, 2.5f, 3], column.lines.Select(line => line.Position.Y));
        Assert.All(column.lines, line => Assert.NotNull(line.Get<Marker>()));
    }
}
