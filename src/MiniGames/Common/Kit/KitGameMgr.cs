using Tambor.MiniGames;

namespace Tambor.Kit;

/// <summary>The root of a kit game's scene: what the stock panels call to start over or to leave.</summary>
/// <param name="sound">The game's kit sound, which plays the kit's cues; a game without one plays them its own way.</param>
public abstract class KitGameMgr(MiniGameBridge facade, KitDataMgr data, IKitAudio? sound = null) : SceneSingleton<KitGameMgr>
{
    public MiniGameBridge Facade => facade;

    public KitDataMgr Data => data;

    public KitPoolMgr Pool => field ??= Node.Add(new Node("PoolMgr")).Add(new KitPoolMgr());

    /// <summary>The level game that it runs.</summary>
    public abstract LevelGame Game { get; }

    /// <summary>Starts play at the saved level.</summary>
    public void Go() => Game.StartLevel();

    /// <summary>Clears what the running level has left. The event hub stays, since a replay comes this way too.</summary>
    public void CloseGame() => Game.EndLevel();

    public virtual void Play(KitCue cue) => sound?.Play(cue);

    /// <summary>
    /// Starts the game's kit sound, muted as the facade's switches stand, so that the settings show, and write back, what
    /// the player chose; the host's wiring sets them again once it has wired the visit.
    /// </summary>
    protected void StartSound() => sound?.Init(facade.SoundToggle ? 0 : 1, facade.MusicToggle ? 0 : 1);

    /// <summary>Every way out of the game.</summary>
    public void OnBackMainScene() => Game.Home();

    /// <summary>What leaving clears beyond the level: the game's event hub and its pools.</summary>
    internal void ClearUp()
    {
        ClearEvents();
        Pool.DestroyAll();
    }

    protected abstract void ClearEvents();
}
