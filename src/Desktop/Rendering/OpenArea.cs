namespace Tambor.Desktop;

/// <summary>
/// Where what is drawn can still be seen: the window, or, while the things behind an opaque picture of the same frame are
/// drawn, the strips of it around that picture. Every draw, clear and copy of the frame goes through <see cref="Within"/>,
/// and is made once for each strip, cut to it; on a CPU-only GL a thing costs about as much as the pixels it is cut to,
/// so a scene behind a panel that leaves only a frame of it in sight costs about as much as that frame.
/// </summary>
sealed class OpenArea
{
    const int MostParts = 4;

    readonly PixelRect[] parts = new PixelRect[MostParts];
    readonly PixelRect[] cut = new PixelRect[MostParts];
    int count;

    /// <summary>Whether only the strips around a cover are drawn on.</summary>
    public bool IsLimited { get; private set; }

    /// <summary>What hides the rest of the window while <see cref="IsLimited"/>.</summary>
    public PixelRect Cover { get; private set; }

    /// <summary>From now on, only what lies outside <paramref name="cover"/> is drawn.</summary>
    public void Limit(PixelRect window, PixelRect cover)
    {
        (IsLimited, Cover, count) = (true, cover, 0);
        var (left, bottom, right, top) = (cover.X, cover.Y, cover.X + cover.Width, cover.Y + cover.Height);
        var (windowRight, windowTop) = (window.X + window.Width, window.Y + window.Height);
        Add(new PixelRect(window.X, top, window.Width, windowTop - top));
        Add(new PixelRect(window.X, window.Y, window.Width, bottom - window.Y));
        Add(new PixelRect(window.X, bottom, left - window.X, top - bottom));
        Add(new PixelRect(right, bottom, windowRight - right, top - bottom));
    }

    /// <summary>From now on, the whole window is drawn on.</summary>
    public void Open() => IsLimited = false;

    /// <summary>The parts of <paramref name="clip"/> to draw on, one draw each: the clip itself, unless it is limited.</summary>
    public ReadOnlySpan<PixelRect> Within(PixelRect clip)
    {
        if (!IsLimited)
        {
            cut[0] = clip;
            return cut.AsSpan(0, 1);
        }

        var found = 0;
        for (var i = 0; i < count; i++)
        {
            if (Intersect(clip, parts[i]) is { } part) cut[found++] = part;
        }

        return cut.AsSpan(0, found);
    }

    /// <summary>Cuts what is drawn next to one of the parts that <see cref="Within"/> gave.</summary>
    public static unsafe void Scissor(PixelRect part) => Gl.Scissor(part.X, part.Y, part.Width, part.Height);

    void Add(PixelRect part)
    {
        if (part.Width > 0 && part.Height > 0) parts[count++] = part;
    }

    static PixelRect? Intersect(PixelRect a, PixelRect b)
    {
        var (left, bottom) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var (right, top) = (Math.Min(a.X + a.Width, b.X + b.Width), Math.Min(a.Y + a.Height, b.Y + b.Height));
        return right > left && top > bottom ? new PixelRect(left, bottom, right - left, top - bottom) : null;
    }
}
