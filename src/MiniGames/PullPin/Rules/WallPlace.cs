namespace Tambor.pinminigame;

/// <summary>A fixed piece of a layout: its middle, its size, and its turn in degrees.</summary>
public readonly record struct WallPlace(Vector2 Centre, Vector2 Size, float Angle = 0);
