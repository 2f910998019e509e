namespace Tambor;

/// <summary>
/// All that passes between a mini-game and the host: three switches, requests for a video, analytics points, and the way back.
/// It lasts for the run; the host connects it on every entry with a <see cref="HostWiring"/>.
/// </summary>
public abstract class MiniGameBridge(string hostId) : ISwitches
{
    Action<Action?, Action?>? videoAdEvent;
    Action<string, string, Dictionary<string, object>>? uploadPointEvent;
    Action<string, Dictionary<string, object>>? shortVideoUpLoadPointEvent;

    public Action<bool>? MusicToggleChange { get; set; }

    public Action<bool>? SoundToggleChange { get; set; }

    public Action<bool>? VibrateToggleChange { get; set; }

    public bool MusicToggle { get; set => Switch(ref field, value, MusicToggleChange, ApplyMusic); } = true;

    public bool SoundToggle { get; set => Switch(ref field, value, SoundToggleChange, ApplySound); } = true;

    public bool VibrateToggle { get; set => Switch(ref field, value, VibrateToggleChange, ApplyVibrate); }

    /// <summary>Asks the host for a video. While the bridge is not connected, neither action ever runs.</summary>
    public void ShowRewardVideo(Action? reward, Action? fail = null) => videoAdEvent?.Invoke(reward, fail);

    /// <summary>Asks the host for a share. One that fails or is cancelled, or that answers once the game has been left, grants nothing.</summary>
    public void Share(Action reward, Action? fail = null) => new HostWiring(hostId).Share(reward, fail);

    public void UploadPoint(string id, string description, Dictionary<string, object> pairs) =>
        uploadPointEvent?.Invoke(id, description, pairs);

    public void UploadShortVideoPoint(string id, Dictionary<string, object> pairs) =>
        shortVideoUpLoadPointEvent?.Invoke(id, pairs);

    public void AddListenrAD(Action<Action?, Action?> handler) => videoAdEvent += handler;

    public void AddUploadPoint(Action<string, string, Dictionary<string, object>> handler) => uploadPointEvent += handler;

    public void AddShortVideoUploadPoint(Action<string, Dictionary<string, object>> handler) =>
        shortVideoUpLoadPointEvent += handler;

    /// <summary>Forgets the host's listeners; the switches keep their values.</summary>
    public void RemoveListnerADAndShare()
    {
        (MusicToggleChange, VibrateToggleChange, SoundToggleChange) = (null, null, null);
        (videoAdEvent, uploadPointEvent, shortVideoUpLoadPointEvent) = (null, null, null);
    }

    /// <summary>Leaves for the home screen. A second call on the way there is ignored.</summary>
    public void BackToMain() => BackToMain(notice: null);

    /// <summary>Leaves for the home screen, which shows <paramref name="notice"/>.</summary>
    public void BackToMain(string? notice)
    {
        if (MiniGameHost.Instance.IsLeavingMiniGame) return;
        OnLeave();
        RemoveListnerADAndShare();
        MiniGameHost.Instance.BackToMain(hostId, notice);
    }

    /// <summary>The game's own clearing up, once for each time that it is left.</summary>
    protected virtual void OnLeave()
    {
    }

    /// <summary>What the switch does inside the game; it runs after the host has been told.</summary>
    protected virtual void ApplyMusic(bool isOn) => MiniAudioManager.Existing?.MusicToggle = isOn;

    /// <inheritdoc cref="ApplyMusic"/>
    protected virtual void ApplySound(bool isOn) => MiniAudioManager.Existing?.SoundToggle = isOn;

    /// <inheritdoc cref="ApplyMusic"/>
    protected virtual void ApplyVibrate(bool isOn)
    {
    }

    static void Switch(ref bool state, bool isOn, Action<bool>? change, Action<bool> apply)
    {
        state = isOn;
        change?.Invoke(isOn);
        apply(isOn);
    }
}
