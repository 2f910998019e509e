namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>A block's width, in cells.</summary>
enum E_GridItemPrice
{
    One = 1,
    Two = 2,
    Three = 3,
    Four = 4,
}
