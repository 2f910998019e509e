namespace Tambor;

/// <summary>
/// The listener lists of a game's link to the host, which the host's wiring fills and the game raises: a video, the music
/// and sound switches, a vibration, and its saved values, whose read is answered through a reply slot before it returns.
/// </summary>
public sealed class HostListeners
{
    /// <summary>What the reply slot holds once its answer has been taken.</summary>
    public const int NoReply = -1;

    Action<Action>? videoAdEvent;
    Action<bool>? bgmSwitchEvent;
    Action<bool>? sfxSwitchEvent;
    Action<int>? vibrateEvent;
    Action<string, int>? setPlayerPrefsEvent;
    Action<string, int, Action<int>>? getPlayerPrefsEvent;
    int resultNum;

    public void RegisterVideoAd(Action<Action> listener) => videoAdEvent += listener;

    public void RegisterBgmSwitch(Action<bool> listener) => bgmSwitchEvent += listener;

    public void RegisterSfxSwitch(Action<bool> listener) => sfxSwitchEvent += listener;

    public void RegisterVibrate(Action<int> listener) => vibrateEvent += listener;

    public void RegisterSetPlayerPrefs(Action<string, int> listener) => setPlayerPrefsEvent += listener;

    public void RegisterGetPlayerPrefs(Action<string, int, Action<int>> listener) => getPlayerPrefsEvent += listener;

    /// <summary>A video that fails or is refused runs nothing.</summary>
    public void InvokeVideoAction(Action reward) => videoAdEvent?.Invoke(reward);

    /// <summary>True when the music is on.</summary>
    public void InvokeBgmSwitch(bool isOn) => bgmSwitchEvent?.Invoke(isOn);

    public void InvokeSfxSwitch(bool isOn) => sfxSwitchEvent?.Invoke(isOn);

    public void InvokeVibrate(int level) => vibrateEvent?.Invoke(level);

    public void InvokeSetPlayerPrefs(string key, int value) => setPlayerPrefsEvent?.Invoke(key, value);

    /// <summary>The host answers before it returns; an answer that comes later only lands in the slot, and none leaves what it held.</summary>
    public int InvokeGetPlayerPrefs(string key, int defaultNum)
    {
        getPlayerPrefsEvent?.Invoke(key, defaultNum, GetPlayerPrefs);
        var result = resultNum;
        resultNum = NoReply;
        Log.Info($"InvokeGetPlayerPrefs{result}");
        return result;
    }

    /// <summary>The host's answer to a read, into the reply slot.</summary>
    public void GetPlayerPrefs(int num)
    {
        Log.Info($"GetPlayerPrefs{num}");
        resultNum = num;
    }

    public void RemoveAllListeners()
    {
        videoAdEvent = null;
        (bgmSwitchEvent, sfxSwitchEvent, vibrateEvent) = (null, null, null);
        (setPlayerPrefsEvent, getPlayerPrefsEvent) = (null, null);
    }
}
