namespace Tambor.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, on whole pixels.</summary>
readonly record struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        Window = new PixelRect(0, 0, Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        Scale = MathF.Min((float)Window.Width / Screen.Width, (float)Window.Height / Screen.Height);
        var (width, height) = (Math.Max(1, Round(Screen.Width * Scale)), Math.Max(1, Round(Screen.Height * Scale)));
        View = new PixelRect((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
    }

    public PixelRect Window { get; }

    public PixelRect View { get; }

    /// <summary>Pixels to a screen unit.</summary>
    public float Scale { get; }

    public Vector2 ViewSize => new(View.Width, View.Height);

    /// <summary>The screen point under a pixel counted from the window's top left, as the mouse is.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2(pixel.X + 0.5f - View.X, Window.Height - pixel.Y - 0.5f - View.Y) / ViewSize * Screen.Size;

    public PixelRect ToPixels(Area area)
    {
        var (min, max) = (area.Min / Screen.Size * ViewSize, area.Max / Screen.Size * ViewSize);
        var (x, y) = (Round(min.X), Round(min.Y));
        return new PixelRect(View.X + x, View.Y + y, Math.Max(0, Round(max.X) - x), Math.Max(0, Round(max.Y) - y));
    }

    static int Round(float value) => (int)MathF.Round(value);
}
