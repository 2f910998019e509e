namespace Tambor.MiniGames;

/// <summary>
/// A level whose data breaks its game's check: it names the game, the level and what is wrong, so that a broken level is
/// told apart from a fault of the code that builds it.
/// </summary>
public sealed class LevelRefusedException(string game, int level, string problem)
    : Exception($"{game} level {level}: {problem}")
{
    public string Game { get; } = game;

    public int Level { get; } = level;

    public string Problem { get; } = problem;
}
