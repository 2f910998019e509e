namespace Tambor.Engine;

/// <summary>A sliced picture whose rim is scaled to a width, or less in a small rectangle, so its corners stay round.</summary>
public sealed class Plate(Picture picture, float rim = Plate.Capsule) : Visual
{
    /// <summary>The rim that takes half the shorter side, whatever that is.</summary>
    public const float Capsule = float.MaxValue;

    public Picture Picture { get; set; } = picture;

    protected internal override void Draw(DrawPass pass) => Draw(pass, Picture, Node.World, Node.Rect.Local, rim, Color);

    internal static void Draw(DrawPass pass, Picture picture, in Matrix4x4 world, Area area, float rim, Color tint)
    {
        if (area.IsEmpty) return;
        var scale = MathF.Min(rim, MathF.Min(area.Size.X, area.Size.Y) / 2) / picture.Border;
        pass.AddPicture(picture, Matrix4x4.CreateScale(scale) * world, new Area(area.Min / scale, area.Max / scale), tint);
    }
}
