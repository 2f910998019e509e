namespace Tambor.Desktop;

/// <summary>Turns pictures into triangles: whole, sliced or partly filled.</summary>
sealed class PicturePainter(PictureRasters rasters, FlatBatch batch)
{
    static readonly Area Whole = new(Vector2.Zero, Vector2.One);

    public void Paint(in DrawItem item, in PassView view)
    {
        var place = new Placement(item, view);
        if (!Shows(item, place)) return;
        var area = Snapped(item.Area, place);
        if (item.Picture is null)
        {
            batch.Use(place.State with { Blends = item.Tint.A < 1 }, item.Tint);
            PaintWhole(item, place, area, Whole);
        }
        else if (IsSliced(item))
        {
            PaintSliced(item, item.Picture, place, area);
        }
        else
        {
            var raster = WholeRaster(item, place);
            if (raster.Solid is { } solid && item is { Tint.A: >= 1, FillAmount: >= 1 }) PaintAroundSolid(item, place, area, raster, solid);
            else
            {
                Use(raster, item, place);
                PaintWhole(item, place, area, raster.Uv);
            }
        }
    }

    /// <summary>Starts the raster that <see cref="Paint"/> will want for the item, on another thread.</summary>
    public void StartRaster(in DrawItem item, in PassView view)
    {
        var place = new Placement(item, view);
        if (item.Picture is not { } picture || !Shows(item, place)) return;
        var pixels = IsSliced(item) ? SlicedPixels(picture, Snapped(item.Area, place), place) : item.Area.Size * place.Density;
        rasters.Start(picture, pixels, exact: place.IsOnCanvas);
    }

    /// <summary>True for an item of a canvas that leaves nothing behind it to be seen.</summary>
    public bool HidesScreen(in DrawItem item, in PassView view)
    {
        if (item is not { Kind: DrawKind.Picture, Tint.A: >= 1, FillAmount: >= 1, Picture: null or { Border: 0 } }) return false;
        if (item.Area.Transformed(item.World).Intersect(item.Clip) != Screen.Area) return false;
        var place = new Placement(item, view);
        return place.IsAtRest && (item.Picture is null || WholeRaster(item, place, landed: true).IsOpaque);
    }

    /// <summary>
    /// The window's pixels that an item of a canvas hides, whole and for certain, by an opaque part of itself: those behind it
    /// need not be drawn. Null for an item that hides none, or that moves, turns or is scaled, or whose raster has not landed.
    /// </summary>
    public PixelRect? Covers(in DrawItem item, in PassView view)
    {
        if (item is not { Kind: DrawKind.Picture, Tint.A: >= 1, FillAmount: >= 1, Picture: null or { Border: 0 } }) return null;
        var place = new Placement(item, view);
        if (!place.IsAtRest || !Shows(item, place)) return null;
        var share = Whole;
        if (item.Picture is not null)
        {
            var raster = WholeRaster(item, place);
            if (!raster.IsOpaque)
            {
                if (raster.Solid is not { } solid) return null;
                share = solid;
            }
        }

        var area = Snapped(item.Area, place);
        return Inside(new Area(area.At(share.Min), area.At(share.Max)).Transformed(item.World).Intersect(item.Clip), view.Box);
    }

    /// <summary>
    /// The whole pixels inside a part of the screen, less a rim that filtering may blend with what lies outside it: a raster is
    /// drawn at about its own size, so a pixel at its edge reads the texels of a pixel or so around it.
    /// </summary>
    static PixelRect? Inside(Area area, in Letterbox box)
    {
        const int Rim = 2;
        var (min, max) = (area.Min / Screen.Size * box.ViewSize, area.Max / Screen.Size * box.ViewSize);
        var (left, bottom) = ((int)MathF.Ceiling(min.X) + Rim, (int)MathF.Ceiling(min.Y) + Rim);
        var (right, top) = ((int)MathF.Floor(max.X) - Rim, (int)MathF.Floor(max.Y) - Rim);
        return right > left && top > bottom ? new PixelRect(box.View.X + left, box.View.Y + bottom, right - left, top - bottom) : null;
    }

    static bool Shows(in DrawItem item, in Placement place) =>
        place.IsVisible && !item.Area.IsEmpty && !place.Misses(item.Area);

    static bool IsSector(in DrawItem item) => item.Fill == Fill.Clockwise && item.FillAmount < 1;

    /// <summary>A picture with a border is stretched between its rims, unless a clock's hand uncovers it.</summary>
    static bool IsSliced(in DrawItem item) => item.Picture!.Border > 0 && !IsSector(item);

    /// <summary>The rims are as wide as they are drawn: the picture is rasterised at the size that gives them that width.</summary>
    static Vector2 SlicedPixels(Picture picture, Area area, in Placement place) =>
        picture.Size * (RimPixels(picture, area, place) / picture.Border);

    /// <summary>In a rectangle too small for two rims the whole picture shrinks, so that round corners stay round.</summary>
    static float RimPixels(Picture picture, Area area, in Placement place) =>
        MathF.Max(1, MathF.Round(MathF.Min(picture.Border, MathF.Min(area.Size.X, area.Size.Y) / 2) * place.Density));

    /// <summary>On whole pixels, so that art is sharp and neighbours meet without a seam. A hairline keeps one pixel.</summary>
    static Area Snapped(Area area, in Placement place)
    {
        if (!place.IsAtRest) return area;
        var min = place.Snap(area.Min);
        return new Area(min, Vector2.Max(place.Snap(area.Max), min + new Vector2(1 / place.Density)));
    }

    static Area FilledPart(in DrawItem item, Area area) =>
        area with { Max = area.At(item.Fill == Fill.Upwards ? new(1, item.FillAmount) : new(item.FillAmount, 1)) };

    /// <summary>Where a clock's hand meets the edge of the unit square after a share of a turn.</summary>
    static Vector2 OnRim(float turn)
    {
        var (sin, cos) = float.SinCos(turn * MathF.Tau);
        return Anchor.Centre + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    /// <param name="landed">Its pixels are wanted now, as they are to tell whether it is opaque.</param>
    Raster WholeRaster(in DrawItem item, in Placement place, bool landed = false) => landed
        ? rasters.GetLanded(item.Picture!, item.Area.Size * place.Density, exact: place.IsOnCanvas)
        : rasters.Get(item.Picture!, item.Area.Size * place.Density, exact: place.IsOnCanvas);

    void Use(Raster raster, in DrawItem item, in Placement place) =>
        batch.Use(place.State with { Texture = raster.Texture, Blends = !raster.IsOpaque || item.Tint.A < 1 }, item.Tint);

    void PaintWhole(in DrawItem item, in Placement place, Area area, Area uv)
    {
        if (IsSector(item)) PaintSector(item.FillAmount, place, area, uv);
        else PaintCropped(place, area, uv, FilledPart(item, area));
    }

    /// <summary>
    /// A picture with an opaque middle, such as a panel with round corners: the middle is drawn without blending, which on a
    /// CPU-only GL costs less, and only the rim around it is blended. Both show as the whole would have.
    /// </summary>
    void PaintAroundSolid(in DrawItem item, in Placement place, Area area, Raster raster, Area solid)
    {
        var middle = new Area(area.At(solid.Min), area.At(solid.Max));
        batch.Use(place.State with { Texture = raster.Texture, Blends = false }, item.Tint);
        batch.AddRectangle(place, middle, Part(raster.Uv, area, middle));
        Use(raster, item, place);
        ReadOnlySpan<Area> rim =
        [
            new(area.Min, new Vector2(area.Max.X, middle.Min.Y)),
            new(new Vector2(area.Min.X, middle.Max.Y), area.Max),
            new(new Vector2(area.Min.X, middle.Min.Y), new Vector2(middle.Min.X, middle.Max.Y)),
            new(new Vector2(middle.Max.X, middle.Min.Y), new Vector2(area.Max.X, middle.Max.Y)),
        ];
        foreach (var part in rim)
        {
            if (!part.IsEmpty) batch.AddRectangle(place, part, Part(raster.Uv, area, part));
        }

        // The texture coordinates of a part of the area that the whole of uv covers.
        static Area Part(Area uv, Area area, Area part) => new(uv.At((part.Min - area.Min) / area.Size), uv.At((part.Max - area.Min) / area.Size));
    }

    void PaintSliced(in DrawItem item, Picture picture, in Placement place, Area area)
    {
        var rim = MathF.Min(picture.Border, MathF.Min(area.Size.X, area.Size.Y) / 2);
        if (place.IsOnCanvas) rim = MathF.Min(RimPixels(picture, area, place) / place.Density, MathF.Min(area.Size.X, area.Size.Y) / 2);
        var raster = rasters.Get(picture, SlicedPixels(picture, area, place), exact: place.IsOnCanvas);
        Use(raster, item, place);

        var share = new Vector2(picture.Border) / picture.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + new Vector2(rim), area.Max - new Vector2(rim), area.Max];
        ReadOnlySpan<Vector2> uvs = [raster.Uv.Min, raster.Uv.At(share), raster.Uv.At(Vector2.One - share), raster.Uv.Max];
        var filled = FilledPart(item, area);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                PaintCropped(place, Cell(cuts, column, row), Cell(uvs, column, row), filled);
            }
        }

        static Area Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    void PaintCropped(in Placement place, Area area, Area uv, Area crop)
    {
        var shown = area.Intersect(crop);
        if (!shown.IsEmpty) batch.AddRectangle(place, shown, uv with { Max = uv.At(shown.Size / area.Size) });
    }

    void PaintSector(float amount, in Placement place, Area area, Area uv)
    {
        const float Eighth = 0.125f;
        for (var turn = 0f; turn < amount; turn += Eighth)
        {
            ReadOnlySpan<Vector2> shares = [Anchor.Centre, OnRim(turn), OnRim(MathF.Min(turn + Eighth, amount))];
            foreach (var share in shares) batch.AddCorner(place, area.At(share), uv.At(share));
        }
    }
}
