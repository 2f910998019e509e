using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>
/// The game's one link to the host, which fills its listener lists and then starts the game. The game reaches the host only
/// by raising them: for a video, a vibration, its saved level, and the music and sound switches.
/// </summary>
public sealed class YLPXCSDK : SingletonMono<YLPXCSDK>, IListenerBridge
{
    public const string LevelKey = "LevelIndex";

    /// <summary>What the reply slot holds once its answer has been taken.</summary>
    public const int NoReply = HostListeners.NoReply;

    readonly HostListeners listeners = new();
    Action<bool>? vibrateSwitchEvent;

    public int InitLevel { get; } = 1;

    public void RegisterVideoAd(Action<Action> listener) => listeners.RegisterVideoAd(listener);

    public void RegisterBgmSwitch(Action<bool> listener) => listeners.RegisterBgmSwitch(listener);

    public void RegisterSfxSwitch(Action<bool> listener) => listeners.RegisterSfxSwitch(listener);

    public void RegisterVibrateSwitch(Action<bool> listener) => vibrateSwitchEvent += listener;

    public void RegisterVibrate(Action<int> listener) => listeners.RegisterVibrate(listener);

    public void RegisterSetPlayerPrefs(Action<string, int> listener) => listeners.RegisterSetPlayerPrefs(listener);

    public void RegisterGetPlayerPrefs(Action<string, int, Action<int>> listener) => listeners.RegisterGetPlayerPrefs(listener);

    /// <inheritdoc cref="HostListeners.InvokeVideoAction"/>
    public void InvokeVideoAction(Action reward) => listeners.InvokeVideoAction(reward);

    public void InvokeBgmSwitch(bool isOn) => listeners.InvokeBgmSwitch(isOn);

    public void InvokeSfxSwitch(bool isOn) => listeners.InvokeSfxSwitch(isOn);

    public void InvokeVibrateSwitch(bool isOn) => vibrateSwitchEvent?.Invoke(isOn);

    public void InvokeVibrate(int level) => listeners.InvokeVibrate(level);

    public void InvokeSetPlayerPrefs(string key, int value) => listeners.InvokeSetPlayerPrefs(key, value);

    /// <inheritdoc cref="HostListeners.InvokeGetPlayerPrefs"/>
    public int InvokeGetPlayerPrefs(string key, int defaultNum) => listeners.InvokeGetPlayerPrefs(key, defaultNum);

    public void GetPlayerPrefs(int num) => listeners.GetPlayerPrefs(num);

    public void RemoveAllListeners()
    {
        listeners.RemoveAllListeners();
        vibrateSwitchEvent = null;
    }

    /// <summary>The host's switches, on entry; the settings window shows the same.</summary>
    public void SetSoundSwitch(bool isBgm, bool isSfx, bool isVibrate)
    {
        var audio = AudioManager.Instance;
        audio.IsBGM = isBgm;
        audio.IsSFX = isSfx;
        audio.IsVibrate = isVibrate;
        SettingPanel.Panel.SetToggles(isBgm, isSfx, isVibrate);
    }

    /// <summary>Builds the saved level; the scene waits for this.</summary>
    public void StartGame() => LevelManager.Instance.CreateLevel();

    /// <summary>Home: the level goes, and so do the host's listeners. A second call on the way there is ignored.</summary>
    public void CloseGame() => LevelManager.Instance.Home();

    /// <summary>Grants at once, without a video.</summary>
    public void Vad(Action action)
    {
        Log.Info("看广告");
        action();
    }

    public void Init()
    {
    }

    public void SetLevel()
    {
    }
}
