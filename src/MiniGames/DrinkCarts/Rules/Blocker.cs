namespace Tambor.YLPXC;

/// <summary>What a cart meets first along its axis.</summary>
public enum Blocker
{
    Cart,
    Obstacle,
    Wall,
    Exit,
}
