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

/// <summary>What a rewarded video pays for; the revive is the only offer.</summary>
public enum E_AD
{
    Resurrection = 0,
}
