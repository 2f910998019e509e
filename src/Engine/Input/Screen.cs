namespace Tambor.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window. The origin is at the lower left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Area Area => new(Vector2.Zero, Size);
}
