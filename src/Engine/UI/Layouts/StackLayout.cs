namespace Tambor.Engine;

/// <summary>A column from the top down, or a row from left to right, centred on its middle line.</summary>
public sealed class StackLayout(bool horizontal = false) : GroupLayout
{
    Vector2 Axis => horizontal ? Vector2.UnitX : Vector2.UnitY;

    protected override Vector2 Measure()
    {
        var (along, across) = (Axis * Gap * (Items.Length - 1), Vector2.Zero);
        foreach (var (_, size) in Items)
        {
            along += size * Axis;
            across = Vector2.Max(across, size - size * Axis);
        }

        return along + across;
    }

    protected override void PlaceItems(Area area)
    {
        var (edge, direction) = horizontal ? (area.At(Anchor.Left), Axis) : (area.At(Anchor.Top), -Axis);
        foreach (var (item, size) in Items)
        {
            Place(item, edge + direction * size / 2);
            edge += direction * size + direction * Gap;
        }
    }
}
