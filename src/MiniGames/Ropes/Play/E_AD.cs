namespace Tambor.MiniGame_EasyRope;

/// <summary>What a rewarded video pays for; the revive is the only offer.</summary>
public enum E_AD
{
    Resurrection = 0,
}
