namespace Tambor.MiniGame_EasyRope;

/// <summary>Where play stands: before the prompt is dismissed, playing, won, lost, or offered a revive.</summary>
public enum E_GameState
{
    None = 0,
    Play = 1,
    Win = 2,
    Fail = 3,
    Resurrection = 4,
}
