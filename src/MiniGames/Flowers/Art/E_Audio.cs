namespace Tambor.MiniGame_FlowerClear;

/// <summary>The game's sounds.</summary>
enum E_Audio
{
    BGM,
    BtnClick,
    Win,
    Lose,
    Error = 5,

    /// <summary>The pop of a merge.</summary>
    Bo,
}
