namespace Tambor.Engine;

/// <summary>Equal cells, as large as the largest item, filled row by row from the top left.</summary>
public sealed class GridLayout(int columns) : GroupLayout
{
    Vector2 cell;

    protected override Vector2 Measure()
    {
        cell = Vector2.Zero;
        foreach (var (_, size) in Items) cell = Vector2.Max(cell, size);
        var cells = new Vector2(Math.Min(columns, Items.Length), (Items.Length + columns - 1) / columns);
        return cells * (cell + new Vector2(Gap)) - new Vector2(Gap);
    }

    protected override void PlaceItems(Area area)
    {
        for (var i = 0; i < Items.Length; i++)
        {
            var fromCorner = new Vector2(i % columns, i / columns) * (cell + new Vector2(Gap)) + cell / 2;
            Place(Items[i].Node, area.At(Anchor.TopLeft) + fromCorner with { Y = -fromCorner.Y });
        }
    }
}
