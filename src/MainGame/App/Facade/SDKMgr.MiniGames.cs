namespace Tambor;

// The host's half of entering and leaving a mini-game.
public sealed partial class SDKMgr
{
    public bool IsLeavingMiniGame { get; private set; }

    /// <summary>The one way from a mini-game to the home screen. A second call on the way there is ignored.</summary>
    public void BackToMain(string minigameName, string? notice = null)
    {
        if (IsLeavingMiniGame) return;
        Log.Info("回到主场景!");
        LoadYourAsyncScene(minigameName, notice);
        MiniGameSettingPanel.Instance.ClearAction();
    }

    void HostMiniGames()
    {
        // Held at the speaker, the saved mutes bind every game from its first sound, whatever it plays through.
        Speaker.Mutes = SavedSwitches.Instance.Mutes;
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, MiniGameAdAndShare, this);
    }

    /// <summary>Loads the main scene, and then says that the mini-game has been left.</summary>
    async Routine LoadYourAsyncScene(string minigameName, string? notice)
    {
        IsLeavingMiniGame = true;
        var load = Scenes.LoadAsync(MainScene.Name);
        await Until(() => !load.IsRunning);
        IsLeavingMiniGame = false;
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, false, minigameName);
        if (notice is not null) UIToolkit.ShowTip(notice, onlyTip: true, E_UITrans.Min);
    }

    static void MiniGameAdAndShare(bool enter, string miniGameName)
    {
        if (enter) AddAdAndShareAction(miniGameName);
        else RemoveAdAndShareAction(miniGameName);
    }

    static void AddAdAndShareAction(string minigameName)
    {
        Log.Info($"注册视频和分享{minigameName}");
        GameApp.Games.FirstOrDefault(game => game.Key == minigameName)?.Wire(new HostWiring(minigameName));
    }

    static void RemoveAdAndShareAction(string minigameName)
    {
        Log.Info($"离开副玩法{minigameName}");
        MiniGameSettingPanel.Instance.ClearAction();
        MiniGameSettingPanel.Instance.Close();
        UIManager.HideView(E_UIPanel.UI_GamePanel);
        UIManager.HideView(E_UIPanel.UI_NoviceGuidePanel);
        UIManager.ShowView(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
    }
}
