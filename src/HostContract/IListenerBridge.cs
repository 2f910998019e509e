namespace Tambor;

/// <summary>
/// A game's link that the host fills with listeners and then starts: its saved values, switches, vibration and videos
/// pass only through them. A saved-value read is answered before the listener returns. The lists are one
/// <see cref="HostListeners"/>: the host registers straight into them, and the game raises them through
/// <see cref="HostLinks"/>, so a bridge writes only what is its own.
/// </summary>
public interface IListenerBridge
{
    HostListeners Listeners { get; }

    void RegisterGetPlayerPrefs(Action<string, int, Action<int>> listener) => Listeners.RegisterGetPlayerPrefs(listener);

    void RegisterSetPlayerPrefs(Action<string, int> listener) => Listeners.RegisterSetPlayerPrefs(listener);

    void RegisterBgmSwitch(Action<bool> listener) => Listeners.RegisterBgmSwitch(listener);

    void RegisterSfxSwitch(Action<bool> listener) => Listeners.RegisterSfxSwitch(listener);

    void RegisterVibrate(Action<int> listener) => Listeners.RegisterVibrate(listener);

    void RegisterVideoAd(Action<Action> listener) => Listeners.RegisterVideoAd(listener);

    void StartGame();

    /// <summary>The three switches, true for on.</summary>
    void SetSoundSwitch(bool isBgm, bool isSfx, bool isVibrate);

    void RemoveAllListeners();
}
