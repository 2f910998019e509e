namespace Tambor.ZuzozArOvEdu;

/// <summary>The kinds of level, and the game-wide mode, which stays <see cref="Normal"/> in every flow of the game.</summary>
public enum GameMode
{
    Normal = 0,
    BusFour = 1,
    Black = 2,
    Special = 3,
    BossComing = 4,
    BusFive = 5,
}
