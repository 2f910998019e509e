namespace Tambor;

/// <summary>What a game asks of the host through its <see cref="IListenerBridge"/>.</summary>
public static class HostLinks
{
    /// <inheritdoc cref="HostListeners.InvokeVideoAction"/>
    public static void InvokeVideoAction(this IListenerBridge link, Action reward) => link.Listeners.InvokeVideoAction(reward);

    /// <inheritdoc cref="HostListeners.InvokeBgmSwitch"/>
    public static void InvokeBgmSwitch(this IListenerBridge link, bool isOn) => link.Listeners.InvokeBgmSwitch(isOn);

    public static void InvokeSfxSwitch(this IListenerBridge link, bool isOn) => link.Listeners.InvokeSfxSwitch(isOn);

    public static void InvokeVibrate(this IListenerBridge link, int level) => link.Listeners.InvokeVibrate(level);

    public static void InvokeSetPlayerPrefs(this IListenerBridge link, string key, int value) => link.Listeners.InvokeSetPlayerPrefs(key, value);

    /// <summary>The saved value, asked with the default given (1 unless said); without an answer this is whatever the slot held.</summary>
    public static int InvokeGetPlayerPrefs(this IListenerBridge link, string key, int defaultNum = 1) =>
        link.Listeners.InvokeGetPlayerPrefs(key, defaultNum);

    /// <inheritdoc cref="HostListeners.GetPlayerPrefs"/>
    public static void GetPlayerPrefs(this IListenerBridge link, int num) => link.Listeners.GetPlayerPrefs(num);
}
