using Tambor.MiniGames;

namespace Tambor.Kit;

/// <summary>The root of a kit game's scene: what the stock panels call to start over or to leave.</summary>
public abstract class KitGameMgr(MiniGameBridge facade, KitDataMgr data) : SceneSingleton<KitGameMgr>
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

    public abstract void Play(KitCue cue);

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
