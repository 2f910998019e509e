namespace Tambor;

/// <summary>How far a level has come. It stays in play after a win or a loss, until it is replaced.</summary>
public enum E_LevelState
{
    Init,
    Play,
}
