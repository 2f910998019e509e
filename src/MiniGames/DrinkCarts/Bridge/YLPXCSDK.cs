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
    public const int NoReply = -1;

    Action<Action>? videoAdEvent;
    Action<bool>? bgmSwitchEvent;
    Action<bool>? sfxSwitchEvent;
    Action<bool>? vibrateSwitchEvent;
    Action<int>? vibrateEvent;
    Action<string, int>? setPlayerPrefsEvent;
    Action<string, int, Action<int>>? getPlayerPrefsEvent;
    int resultNum;

    public int InitLevel { get; } = 1;

    public void RegisterVideoAd(Action<Action> listener) => videoAdEvent += listener;

    public void RegisterBgmSwitch(Action<bool> listener) => bgmSwitchEvent += listener;

    public void RegisterSfxSwitch(Action<bool> listener) => sfxSwitchEvent += listener;

    public void RegisterVibrateSwitch(Action<bool> listener) => vibrateSwitchEvent += listener;

    public void RegisterVibrate(Action<int> listener) => vibrateEvent += listener;

    public void RegisterSetPlayerPrefs(Action<string, int> listener) => setPlayerPrefsEvent += listener;

    public void RegisterGetPlayerPrefs(Action<string, int, Action<int>> listener) => getPlayerPrefsEvent += listener;

    /// <summary>A video that fails or is refused runs nothing.</summary>
    public void InvokeVideoAction(Action reward) => videoAdEvent?.Invoke(reward);

    public void InvokeBgmSwitch(bool isOn) => bgmSwitchEvent?.Invoke(isOn);

    public void InvokeSfxSwitch(bool isOn) => sfxSwitchEvent?.Invoke(isOn);

    public void InvokeVibrateSwitch(bool isOn) => vibrateSwitchEvent?.Invoke(isOn);

    public void InvokeVibrate(int level) => vibrateEvent?.Invoke(level);

    public void InvokeSetPlayerPrefs(string key, int value) => setPlayerPrefsEvent?.Invoke(key, value);

    /// <summary>The host answers before it returns; an answer that comes later only lands in the slot.</summary>
    public int InvokeGetPlayerPrefs(string key, int defaultNum)
    {
        getPlayerPrefsEvent?.Invoke(key, defaultNum, GetPlayerPrefs);
        var result = resultNum;
        resultNum = NoReply;
        Log.Info($"InvokeGetPlayerPrefs{result}");
        return result;
    }

    public void GetPlayerPrefs(int num)
    {
        Log.Info($"GetPlayerPrefs{num}");
        resultNum = num;
    }

    public void RemoveAllListeners()
    {
        videoAdEvent = null;
        (bgmSwitchEvent, sfxSwitchEvent, vibrateSwitchEvent) = (null, null, null);
        vibrateEvent = null;
        (setPlayerPrefsEvent, getPlayerPrefsEvent) = (null, null);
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
