namespace Tambor.MiniGames;

/// <summary>
/// One attempt at a level. Its first outcome stands, and the waits, timers, tweens and routines that it owns end when the
/// next begins or when it is ended.
/// </summary>
public sealed class Round(Owner parent) : Owner
{
    readonly Scope scope = new(parent);

    public override Lifetime Life => scope.Life;

    public bool IsWon { get; private set; }

    public bool IsLost { get; private set; }

    public bool IsOver => IsWon || IsLost;

    public void Begin()
    {
        End();
        (IsWon, IsLost) = (false, false);
    }

    /// <summary>Drops what the round has begun; its outcome, if it had one, stands.</summary>
    public void End() => scope.Reset();

    /// <summary>Tells whether this is the round's outcome; if not, the caller must do nothing.</summary>
    public bool TryWin() => !IsOver && (IsWon = true);

    /// <inheritdoc cref="TryWin"/>
    public bool TryLose() => !IsOver && (IsLost = true);

    /// <summary>Takes a loss back, for a player who has earned more time or more moves.</summary>
    public void Revive() => IsLost = false;
}
