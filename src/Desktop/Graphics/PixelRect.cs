namespace Tambor.Desktop;

/// <summary>Whole pixels of the window, from its lower left corner.</summary>
readonly record struct PixelRect(int X, int Y, int Width, int Height);
