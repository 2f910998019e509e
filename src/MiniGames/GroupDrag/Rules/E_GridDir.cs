namespace Tambor.ClickByCarScene;

/// <summary>A neighbour's side: <see cref="Up"/> towards the next higher column, <see cref="Left"/> the next lower row.</summary>
public enum E_GridDir
{
    Up,
    Down,
    Left,
    Right,
}
