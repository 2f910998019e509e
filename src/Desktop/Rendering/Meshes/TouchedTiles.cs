namespace Tambor.Desktop;

/// <summary>
/// The tiles of a surface that something was drawn on, in a grid of squares of <see cref="Side"/> pixels: putting back
/// only those brings the surface back to what it held before, at a share of the cost of the whole.
/// </summary>
sealed class TouchedTiles
{
    /// <summary>Small enough to follow a walking figure closely, large enough that a frame's few come to a few rectangles.</summary>
    public const int Side = 32;

    readonly List<PixelRect> merged = [];
    bool[] tiles = [];
    (int Width, int Height) size;
    (int Columns, int Rows) grid;
    PixelRect view;

    /// <summary>Something was drawn whose place is not known: all of it is to be put back.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Starts again, with nothing touched, on a surface of <paramref name="pixels"/> drawn on in <paramref name="viewport"/>.</summary>
    public void Clear((int Width, int Height) pixels, PixelRect viewport)
    {
        view = viewport;
        if (size != pixels)
        {
            size = pixels;
            grid = ((pixels.Width + Side - 1) / Side, (pixels.Height + Side - 1) / Side);
            tiles = new bool[grid.Columns * grid.Rows];
        }
        else
        {
            Array.Clear(tiles);
        }

        IsWhole = false;
    }

    public void TouchWhole() => IsWhole = true;

    /// <summary>Marks the tiles under what is drawn within <paramref name="reach"/>, in the viewport, cut by the scissor.</summary>
    public void Touch(in ClipReach reach, PixelRect scissor)
    {
        if (reach.IsEmpty) return;
        if (reach.IsBehindEye)
        {
            Touch(scissor);
            return;
        }

        // A pixel's samples lie inside it, and a triangle's inside the reach of its corners: a pixel more on each side is
        // for the rounding of the driver's own arithmetic.
        var (scale, offset) = (new Vector2(view.Width, view.Height) / 2, new Vector2(view.X, view.Y));
        var (lowest, highest) = (new Vector2(scissor.X, scissor.Y), new Vector2(scissor.X + scissor.Width, scissor.Y + scissor.Height));
        var low = Vector2.Clamp((reach.Min + Vector2.One) * scale + offset - Vector2.One, lowest, highest);
        var high = Vector2.Clamp((reach.Max + Vector2.One) * scale + offset + Vector2.One, lowest, highest);
        var (left, bottom) = ((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y));
        var (right, top) = ((int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
        Touch(new PixelRect(left, bottom, right - left, top - bottom));
    }

    /// <summary>Marks the tiles under a rectangle of pixels, which may reach beyond the surface.</summary>
    public void Touch(PixelRect pixels)
    {
        if (IsWhole || pixels.Width <= 0 || pixels.Height <= 0) return;
        var (left, bottom) = (Math.Max(0, pixels.X) / Side, Math.Max(0, pixels.Y) / Side);
        var right = Math.Min(grid.Columns - 1, (pixels.X + pixels.Width - 1) / Side);
        var top = Math.Min(grid.Rows - 1, (pixels.Y + pixels.Height - 1) / Side);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++) tiles[row * grid.Columns + column] = true;
        }
    }

    /// <summary>
    /// The touched tiles as few rectangles: each row's runs, and a run over the same columns as the one below it joined to
    /// it. They lie within the surface and do not overlap.
    /// </summary>
    public List<PixelRect> Rectangles()
    {
        merged.Clear();
        if (IsWhole)
        {
            merged.Add(new PixelRect(0, 0, size.Width, size.Height));
            return merged;
        }

        for (var row = 0; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns; column++)
            {
                if (!tiles[row * grid.Columns + column]) continue;
                var first = column;
                while (column + 1 < grid.Columns && tiles[row * grid.Columns + column + 1]) column++;
                AddRun(row, first, column);
            }
        }

        return merged;
    }

    /// <summary>Joins a row's run to the rectangle that ends under it over the same columns, if there is one.</summary>
    void AddRun(int row, int first, int last)
    {
        var (x, width) = (first * Side, Math.Min(size.Width, (last + 1) * Side) - first * Side);
        var (y, height) = (row * Side, Math.Min(size.Height, (row + 1) * Side) - row * Side);
        for (var i = 0; i < merged.Count; i++)
        {
            var below = merged[i];
            if (below.X != x || below.Width != width || below.Y + below.Height != y) continue;
            merged[i] = below with { Height = below.Height + height };
            return;
        }

        merged.Add(new PixelRect(x, y, width, height));
    }
}
