namespace Tambor.Kit;

/// <summary>The root of a kit game's scene: what the stock panels call to start over or to leave.</summary>
public abstract class KitGameMgr(IKitFacade facade, KitDataMgr data) : SceneSingleton<KitGameMgr>
{
    bool isLeaving;

    public IKitFacade Facade => facade;

    public KitDataMgr Data => data;

    public KitPoolMgr Pool => field ??= Node.Add(new Node("PoolMgr")).Add(new KitPoolMgr());

    /// <summary>Starts play at the saved level.</summary>
    public abstract void Go();

    /// <summary>Clears what the running level has left. The event hub stays, since a replay comes this way too.</summary>
    public abstract void CloseGame();

    public abstract void Play(KitCue cue);

    /// <summary>Every way out of the game.</summary>
    public void OnBackMainScene()
    {
        if (isLeaving) return;
        isLeaving = true;
        CloseGame();
        ClearEvents();
        Pool.DestroyAll();
        facade.BackToMain();
    }

    protected abstract void ClearEvents();
}
