namespace Tambor.MiniGames;

/// <summary>
/// One attempt at a level. Its first outcome stands, and the waits, timers, tweens and routines that it owns end when the
/// next begins or when it is ended.
/// </summary>
public sealed class Round(Owner parent) : Owner
{
    readonly Scope scope = new(parent);

    public override Lifetime Life => scope.Life;

    /// <summary>Where the round stands; only its own calls below move it.</summary>
    public LevelPhase Phase { get; private set; }

    public bool IsWon => Phase == LevelPhase.Won;

    public bool IsLost => Phase == LevelPhase.Lost;

    public bool IsOver => IsWon || IsLost;

    /// <summary>The player can move: nothing is decided and no revive is on offer.</summary>
    public bool IsPlaying => Phase == LevelPhase.Playing;

    public void Begin()
    {
        End();
        Phase = LevelPhase.Playing;
    }

    /// <summary>Drops what the round has begun; its outcome, if it had one, stands.</summary>
    public void End() => scope.Reset();

    /// <summary>Tells whether this is the round's outcome; if not, the caller must do nothing.</summary>
    public bool TryWin() => Decide(LevelPhase.Won);

    /// <inheritdoc cref="TryWin"/>
    public bool TryLose() => Decide(LevelPhase.Lost);

    /// <summary>Stops play at a loss that a revive may take back; true only while the round was being played.</summary>
    public bool TryOfferRevive()
    {
        if (!IsPlaying) return false;
        Phase = LevelPhase.OfferedRevive;
        return true;
    }

    /// <summary>Takes a loss or an offered revive back, for a player who has earned more time or more moves.</summary>
    public void Revive()
    {
        if (!IsWon) Phase = LevelPhase.Playing;
    }

    bool Decide(LevelPhase outcome)
    {
        if (IsOver) return false;
        Phase = outcome;
        return true;
    }
}
