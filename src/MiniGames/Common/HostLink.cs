namespace Tambor.MiniGames;

/// <summary>
/// A bridge of listener lists whose lists are one <see cref="HostListeners"/>: the host's wiring registers straight into
/// them, and the game raises them through <see cref="HostLinks"/>, so a bridge writes only what is its own.
/// </summary>
public interface IHostLink : IListenerBridge
{
    HostListeners Listeners { get; }

    void IListenerBridge.RegisterGetPlayerPrefs(Action<string, int, Action<int>> listener) => Listeners.RegisterGetPlayerPrefs(listener);

    void IListenerBridge.RegisterSetPlayerPrefs(Action<string, int> listener) => Listeners.RegisterSetPlayerPrefs(listener);

    void IListenerBridge.RegisterBgmSwitch(Action<bool> listener) => Listeners.RegisterBgmSwitch(listener);

    void IListenerBridge.RegisterSfxSwitch(Action<bool> listener) => Listeners.RegisterSfxSwitch(listener);

    void IListenerBridge.RegisterVibrate(Action<int> listener) => Listeners.RegisterVibrate(listener);

    void IListenerBridge.RegisterVideoAd(Action<Action> listener) => Listeners.RegisterVideoAd(listener);
}

/// <summary>What a game asks of the host through its <see cref="IHostLink"/>.</summary>
public static class HostLinks
{
    /// <inheritdoc cref="HostListeners.InvokeVideoAction"/>
    public static void InvokeVideoAction(this IHostLink link, Action reward) => link.Listeners.InvokeVideoAction(reward);

    /// <inheritdoc cref="HostListeners.InvokeBgmSwitch"/>
    public static void InvokeBgmSwitch(this IHostLink link, bool isOn) => link.Listeners.InvokeBgmSwitch(isOn);

    public static void InvokeSfxSwitch(this IHostLink link, bool isOn) => link.Listeners.InvokeSfxSwitch(isOn);

    public static void InvokeVibrate(this IHostLink link, int level) => link.Listeners.InvokeVibrate(level);

    public static void InvokeSetPlayerPrefs(this IHostLink link, string key, int value) => link.Listeners.InvokeSetPlayerPrefs(key, value);

    /// <summary>The saved value, asked with the default given (1 unless said); without an answer this is whatever the slot held.</summary>
    public static int InvokeGetPlayerPrefs(this IHostLink link, string key, int defaultNum = 1) =>
        link.Listeners.InvokeGetPlayerPrefs(key, defaultNum);

    /// <inheritdoc cref="HostListeners.GetPlayerPrefs"/>
    public static void GetPlayerPrefs(this IHostLink link, int num) => link.Listeners.GetPlayerPrefs(num);
}
