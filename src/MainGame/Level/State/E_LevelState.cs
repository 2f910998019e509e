namespace Tambor;

/// <summary>
/// How far a level has come. A level only ever enters <see cref="Init"/> and <see cref="Play"/>: it stays in play after a
/// win or a loss, until it is replaced. The other values are kept for the numbers that they stand for.
/// </summary>
public enum E_LevelState
{
    Init,
    Play,
    Win,
    Fail,
    LookAD,
    WaitRevival,
    Over,
}
