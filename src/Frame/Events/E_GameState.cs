namespace Tambor;

/// <summary>Where the main game is: on the home screen or inside a level.</summary>
public enum E_GameState
{
    Main,
    Level,
}
