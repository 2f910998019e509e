namespace Tambor.Engine;

/// <summary>The thin bar that shows how much of a vertical list is in view, and which part.</summary>
sealed class ScrollThumb(ScrollView view) : Visual
{
    const float Width = 10;
    const float Inset = 12;
    const float Shortest = 60;

    protected internal override void Draw(DrawPass pass)
    {
        if (view.Range <= 0) return;
        var area = Node.Rect.Local;
        var length = MathF.Max(Shortest, area.Size.Y * area.Size.Y / (area.Size.Y + view.Range));
        var top = area.Max.Y - (area.Size.Y - length) * view.Progress;
        var thumb = new Area(new Vector2(area.Max.X - Width, top - length + Inset), new Vector2(area.Max.X, top - Inset));
        Plate.Draw(pass, KitArt.Rounded, Node.World, thumb, Plate.Capsule, Color);
    }
}
