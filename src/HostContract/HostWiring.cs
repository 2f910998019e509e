using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>The blocks from which a mini-game connects itself to the host, for one visit. They can be chained.</summary>
public sealed class HostWiring(string hostId)
{
    readonly Scene visit = Scenes.Active;

    static SavedSwitches Saved => SavedSwitches.Instance;

    static ICustomPlayerPrefs Prefs => MiniGameSolution.PlayerPrefs;

    static IMiniGameHost Host => MiniGameHost.Instance;

    /// <summary>
    /// Answers the bridge's requests for a video; the game hears only of a success. A game whose videos are reported under a
    /// position of their own names it.
    /// </summary>
    public HostWiring Video(MiniGameBridge bridge, string? position = null)
    {
        ForThisVisit(bridge).AddListenrAD((reward, _) => PlayVideo(reward, position: position));
        return this;
    }

    /// <summary>Answers the bridge's requests for a video, and tells the game of a failure too.</summary>
    public HostWiring VideoOrFailure(MiniGameBridge bridge)
    {
        ForThisVisit(bridge).AddListenrAD((reward, fail) => PlayVideo(reward, fail));
        return this;
    }

    public HostWiring Analytics(MiniGameBridge bridge)
    {
        ForThisVisit(bridge).AddUploadPoint(Host.UploadPointData);
        return this;
    }

    /// <summary>Hands the saved switches to the bridge, and from then on takes over what the game sets.</summary>
    public HostWiring Switches(MiniGameBridge bridge, bool logged = false)
    {
        ForThisVisit(bridge);
        bridge.MusicToggle = Saved.MusicToggle;
        bridge.SoundToggle = Saved.SoundToggle;
        bridge.VibrateToggle = Saved.VibrateToggle;
        bridge.MusicToggleChange = isOn => Saved.MusicToggle = Noted(isOn);
        bridge.SoundToggleChange = isOn => Saved.SoundToggle = Noted(isOn);
        bridge.VibrateToggleChange = isOn => Saved.VibrateToggle = Noted(isOn);
        return this;

        bool Noted(bool isOn)
        {
            if (logged) Log.Info($"----------{isOn}");
            return isOn;
        }
    }

    /// <summary>
    /// Fills a listener-list bridge and starts its game: saved values over the main store, then the saved switches, which
    /// reach the host's listeners only once these are in place, then vibration and videos.
    /// </summary>
    public HostWiring Listeners(IListenerBridge bridge)
    {
        visit.Life.OnEnd(bridge.RemoveAllListeners);
        bridge.RegisterGetPlayerPrefs((key, defaultValue, answer) =>
        {
            Log.Info($"Level============{Prefs.GetInt(key, defaultValue)}");
            answer(Prefs.GetInt(key, 1));
        });
        bridge.RegisterSetPlayerPrefs((key, value) =>
        {
            Log.Info($"LevelSave============{value}");
            Prefs.SetInt(key, value);
        });
        bridge.StartGame();
        bridge.SetSoundSwitch(Saved.MusicToggle, Saved.SoundToggle, Saved.VibrateToggle);
        bridge.RegisterBgmSwitch(isOn =>
        {
            Log.Info($"改变了BGM{isOn}");
            Saved.MusicToggle = isOn;
        });
        bridge.RegisterSfxSwitch(isOn => Saved.SoundToggle = isOn);

        // The game asks whatever its own switch says, so the player's saved switch decides.
        bridge.RegisterVibrate(level =>
        {
            if (Saved.VibrateToggle) MiniGameSolution.Vibrate.Trigger(level);
        });
        bridge.RegisterVideoAd(reward => PlayVideo(reward));
        return this;
    }

    /// <summary>Reports the first visit ever, and has the game remember it.</summary>
    public HostWiring FirstPlay(string point, bool hasPlayed, Action markPlayed)
    {
        if (hasPlayed) return this;
        markPlayed();
        var pairs = new Dictionary<string, object> { [point] = 1 };
        Host.UploadPointData(point, point, pairs);
        Host.UpdateShortVideoReport(point, point, pairs);
        return this;
    }

    /// <summary>Gives the settings overlay its actions. Its back button leaves the game unless it is given another.</summary>
    public HostWiring Overlay(Action? replay = null, Action? back = null)
    {
        var overlay = MiniGameSettingPanel.Instance;
        overlay.BackToMainAction = back ?? (() => Host.BackToMain(hostId));
        overlay.ReStartAction = replay;
        overlay.Trigger();
        return this;
    }

    /// <summary>A video under the game's name, or the position given. Its result is dropped if the game has been left meanwhile.</summary>
    public void PlayVideo(Action? reward, Action? fail = null, string? position = null) =>
        Host.PlayRewardAD(position ?? hostId, () => Deliver(reward), () => Deliver(fail));

    /// <summary>A share through the host. Its result too is dropped if the game has been left meanwhile.</summary>
    public void Share(Action? reward, Action? fail = null) => Host.Share(() => Deliver(reward), () => Deliver(fail));

    void Deliver(Action? result)
    {
        if (Scenes.Active == visit) result?.Invoke();
    }

    // However the game is left, the next visit must not find this one's listeners, or one click would ask for two videos.
    MiniGameBridge ForThisVisit(MiniGameBridge bridge)
    {
        visit.Life.OnEnd(bridge.RemoveListnerADAndShare);
        return bridge;
    }
}
