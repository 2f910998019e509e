namespace Tambor.MiniGames;

/// <summary>
/// Where a game's check of a level meets the scene. Each game writes its check once in its Rules/, as the problems that a
/// level's data has; the scene asks it here when it builds the level, and the proof asks the same check before it plays.
/// </summary>
public static class LevelChecks
{
    /// <summary>The level as it is, when its check finds nothing; otherwise its first problem is refused.</summary>
    public static T Checked<T>(string game, int level, T data, IEnumerable<string> problems) =>
        problems.FirstOrDefault() is { } problem ? throw new LevelRefusedException(game, level, problem) : data;
}
