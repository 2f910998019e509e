namespace Tambor.MiniGames;

/// <summary>
/// A level's clock, counting down to nothing. The scene spends on it the time of each frame of play, and the proof the time
/// that each move takes, so that both find the level out of time at the same move.
/// </summary>
public sealed class Countdown(float seconds)
{
    /// <summary>The seconds that are left, never below nothing.</summary>
    public float Left { get; private set; } = seconds;

    public bool IsOut => Left <= 0;

    /// <summary>Spends <paramref name="seconds"/>; whether any time is left after them.</summary>
    public bool Spend(float seconds)
    {
        Left = MathF.Max(0, Left - seconds);
        return !IsOut;
    }

    /// <summary>Starts the clock again from <paramref name="seconds"/>.</summary>
    public void Set(float seconds) => Left = seconds;

    public void Add(float seconds) => Left += seconds;
}
