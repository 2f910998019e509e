namespace Tambor.MiniGame_FlowerClear;

/// <summary>What a reward is asked for.</summary>
enum E_AD
{
    Resurrection,
}
