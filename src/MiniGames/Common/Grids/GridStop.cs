namespace Tambor.MiniGames;

/// <summary>How far a piece went or could go, and what stopped it: <see cref="GridBodies.Free"/> when nothing did.</summary>
public readonly record struct GridStop(int Steps, int By)
{
    public bool IsClear => By == GridBodies.Free;
}
