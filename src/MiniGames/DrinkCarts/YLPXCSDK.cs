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

    Action<bool>? vibrateSwitchEvent;

    public HostListeners Listeners { get; } = new();

    public int InitLevel { get; } = 1;

    public void RegisterVibrateSwitch(Action<bool> listener) => vibrateSwitchEvent += listener;

    public void InvokeVibrateSwitch(bool isOn) => vibrateSwitchEvent?.Invoke(isOn);

    public void RemoveAllListeners()
    {
        Listeners.RemoveAllListeners();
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
