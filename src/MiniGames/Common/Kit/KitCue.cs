namespace Tambor.Kit;

/// <summary>The sounds that the kit itself asks a game for.</summary>
public enum KitCue
{
    BtnClick,
    Win,
    Lose,
}
