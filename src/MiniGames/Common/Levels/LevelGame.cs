namespace Tambor.MiniGames;

/// <summary>
/// The one base of a game that is played level by level. It owns a level's lifetime and its one outcome, pausing, the
/// revive, the next level, the replay, the level picker's jump and the way home; a frame or a game fills in its hooks.
/// </summary>
public abstract class LevelGame : Component
{
    /// <summary>So many refused levels one after another mean that the game has nothing to play.</summary>
    const int MostRefusedInARow = 8;

    /// <summary>What the home screen says when a game found no level it could play.</summary>
    const string NoLevelNotice = "关卡数据有误，请稍后再试 This game's levels could not be loaded";

    bool hasBuilt;

    /// <summary>The level in play: its first outcome stands, and what it owns ends with it.</summary>
    public Round Round => field ??= new Round(this);

    /// <summary>The number of the level that <see cref="StartLevel"/> builds. The frame says where it is kept.</summary>
    public abstract int Level { get; set; }

    /// <summary>Where the level in play stands; every screen and rule reads it here, and no game keeps a copy.</summary>
    public LevelPhase Phase => Round.Phase;

    /// <summary>The player can move: nothing is decided and no revive is on offer.</summary>
    public bool IsPlaying => Round.IsPlaying;

    /// <summary>When <see cref="Level"/> goes up: at "next", unless the game's rules keep it at the win.</summary>
    protected virtual LevelAdvance Advance => LevelAdvance.AtNext;

    /// <summary>Time stands still until <see cref="Resume"/>, a new level or the way home.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The way home has been taken, and nothing more can be asked of the game.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Who takes the game home.</summary>
    protected abstract MiniGameBridge Facade { get; }

    /// <summary>A level has just been built.</summary>
    public event Action? LevelStarted;

    /// <summary>The level's outcome, once: true for a win.</summary>
    public event Action<bool>? Decided;

    /// <summary>
    /// Ends the level in play, if there is one, and builds <see cref="Level"/> afresh with time running. A level whose data
    /// its check refuses is skipped with one line in the log, for the next that can be played; when none can, the game
    /// goes home with a word to the player.
    /// </summary>
    public void StartLevel()
    {
        // The level before, if any, goes now, and what it held would otherwise stay with the heap for as long as the scene.
        if (hasBuilt) Scenes.Active.Renew();
        for (var refused = 0; !IsLeaving; refused++)
        {
            EndLevel();
            Resume();
            Round.Begin();
            try
            {
                BuildLevel(Level);
                hasBuilt = true;
                LevelStarted?.Invoke();
                return;
            }
            catch (LevelRefusedException refusal)
            {
                Log.Warning($"{refusal.Message}; the level is skipped.");
                if (refused + 1 >= MostRefusedInARow)
                {
                    Home(NoLevelNotice);
                    return;
                }

                Level++;
            }
        }
    }

    /// <summary>Drops whatever the level in play has begun, and has the game clear what it built.</summary>
    public void EndLevel()
    {
        Round.End();
        ClearLevel();
    }

    /// <summary>The same level again.</summary>
    public void Replay() => StartLevel();

    /// <summary>The level after this one.</summary>
    public void Next()
    {
        if (Advance == LevelAdvance.AtNext) Level++;
        StartLevel();
    }

    /// <summary>A developer's jump to any level.</summary>
    public void PickLevel(int level)
    {
        Level = level;
        StartLevel();
    }

    /// <summary>Tells whether this is the level's outcome; only then are the hooks run.</summary>
    public bool Win()
    {
        if (!Round.TryWin()) return false;
        if (Advance == LevelAdvance.AtWin) Level++;
        OnWon();
        Decided?.Invoke(true);
        return true;
    }

    /// <inheritdoc cref="Win"/>
    public bool Lose()
    {
        if (!Round.TryLose()) return false;
        OnLost();
        Decided?.Invoke(false);
        return true;
    }

    /// <summary>
    /// Stops play at a loss that the player may take back by a revive: true only while the level was being played, and
    /// only then is <see cref="OnReviveOffered"/> run. <see cref="Revive"/> plays on; <see cref="Lose"/> ends it.
    /// </summary>
    public bool OfferRevive()
    {
        if (!Round.TryOfferRevive()) return false;
        OnReviveOffered();
        return true;
    }

    /// <summary>Plays on after a loss, or after an offer of more time or moves that the player took.</summary>
    public void Revive()
    {
        if (Round.IsWon) return;
        Round.Revive();
        OnRevived();
    }

    public void Pause()
    {
        IsPaused = true;
        Time.Scale = 0;
    }

    public void Resume()
    {
        IsPaused = false;
        Time.Scale = 1;
    }

    /// <summary>Opens the shared settings overlay; with <paramref name="ownActions"/> its replay and home are this game's.</summary>
    public void OpenSettings(bool hasReplay = true, bool ownActions = false)
    {
        var overlay = MiniGameSettingPanel.Instance;
        if (ownActions) (overlay.ReStartAction, overlay.BackToMainAction) = (Replay, Home);
        overlay.OpenPanel(hasReplay);
    }

    /// <summary>Every way out of the game. It leaves once, however often it is asked, and with time running.</summary>
    public void Home() => Home(notice: null);

    /// <summary>The way out, with a <paramref name="notice"/> for the player on the home screen.</summary>
    public void Home(string? notice)
    {
        if (IsLeaving) return;
        IsLeaving = true;
        Resume();
        EndLevel();
        OnLeave();
        Facade.BackToMain(notice);
    }

    /// <summary>Puts a guiding hand over a world node, or away when there is none.</summary>
    public static void PointHand(Node hand, Node? target, Vector3 lift = default)
    {
        hand.Active = target is not null;
        if (target is not null) PointHand(hand, target.Position + lift);
    }

    /// <summary>Puts a guiding hand over a point of the world.</summary>
    public static void PointHand(Node hand, Vector3 world) => hand.Position = Camera.Main.WorldToScreen(world).WithZ(0);

    /// <summary>Builds the level of this number. Whatever it begins through <see cref="Round"/> ends with it.</summary>
    protected abstract void BuildLevel(int level);

    /// <summary>Clears what the level built that does not go by itself, before the next is built or the game is left.</summary>
    protected virtual void ClearLevel()
    {
    }

    protected virtual void OnWon()
    {
    }

    protected virtual void OnLost()
    {
    }

    protected virtual void OnRevived()
    {
    }

    protected virtual void OnReviveOffered()
    {
    }

    /// <summary>The game's own clearing up, once, before it goes home.</summary>
    protected virtual void OnLeave()
    {
    }
}

/// <summary>A level game of which the scene has one, reached through <see cref="Instance"/>.</summary>
public abstract class LevelGame<TSelf> : LevelGame where TSelf : LevelGame<TSelf>
{
    /// <summary>The scene's one <typeparamref name="TSelf"/>, which must exist.</summary>
    public static TSelf Instance =>
        SceneLookup<TSelf>.Existing ?? throw new InvalidOperationException($"The scene has no {typeof(TSelf).Name}.");

    public static TSelf? Existing => SceneLookup<TSelf>.Existing;
}
