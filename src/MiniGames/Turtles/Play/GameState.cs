namespace Tambor.TurtlesTouch;

/// <summary>What the board is doing. A send is taken only in <see cref="Play"/>.</summary>
public enum GameState
{
    Play,
    Finish,
    Anim,
    Extend,
}
