namespace Tambor.Engine;

/// <summary>Fills its node's rectangle with a picture, or with a plain colour.</summary>
public sealed class Image(Picture? picture) : Visual
{
    public Image(Color color) : this(picture: null) => Color = color;

    public Picture? Picture { get; set; } = picture;

    /// <summary>It counts as interface under the pointer, and hides what is behind it from presses. Controls always do.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Fit the picture inside the rectangle rather than stretch it.</summary>
    public bool KeepsShape { get; set; }

    public Fill Fill { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    protected internal override void Draw(DrawPass pass)
    {
        var area = Node.Rect.Local;
        if (KeepsShape && Picture is not null)
        {
            var fit = area.Size / Picture.Size;
            area = Area.Around(area.Centre, Picture.Size * MathF.Min(fit.X, fit.Y));
        }

        pass.AddPicture(Picture, Node.World, area, Color, Maths.Clamp01(FillAmount), Fill);
    }
}
