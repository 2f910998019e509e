namespace Tambor;

/// <summary>
/// A game's link that the host fills with listeners and then starts: its saved values, switches, vibration and videos
/// pass only through them. A saved-value read is answered before the listener returns.
/// </summary>
public interface IListenerBridge
{
    void RegisterGetPlayerPrefs(Action<string, int, Action<int>> listener);

    void RegisterSetPlayerPrefs(Action<string, int> listener);

    void RegisterBgmSwitch(Action<bool> listener);

    void RegisterSfxSwitch(Action<bool> listener);

    void RegisterVibrate(Action<int> listener);

    void RegisterVideoAd(Action<Action> listener);

    void StartGame();

    /// <summary>The three switches, true for on.</summary>
    void SetSoundSwitch(bool isBgm, bool isSfx, bool isVibrate);

    void RemoveAllListeners();
}
