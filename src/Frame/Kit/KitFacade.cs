namespace Tambor.Kit;

/// <summary>
/// A kit game's side of its contract with the host: three switches, adverts, analytics and the way back. Each game derives its
/// own and keeps it for the run, so the switches survive from one visit to the next.
/// </summary>
public abstract class KitFacade(string miniGameName)
{
    const string MainScene = "MainScene";

    Action<Action?, Action?>? videoAdEvent;
    Action<string, string, Dictionary<string, object>>? uploadPointEvent;
    bool musicToggle = true, soundToggle = true, vibrateToggle;

    public Action<bool>? MusicToggleChange { get; set; }

    public Action<bool>? SoundToggleChange { get; set; }

    public Action<bool>? VibrateToggleChange { get; set; }

    public bool MusicToggle
    {
        get => musicToggle;
        set => Write(out musicToggle, value, MusicToggleChange);
    }

    public bool SoundToggle
    {
        get => soundToggle;
        set => Write(out soundToggle, value, SoundToggleChange);
    }

    public bool VibrateToggle
    {
        get => vibrateToggle;
        set => Write(out vibrateToggle, value, VibrateToggleChange);
    }

    /// <summary>The main scene is on its way.</summary>
    public bool IsLeaving { get; private set; }

    public void AddListenrAD(Action<Action?, Action?> handler) => videoAdEvent += handler;

    public void AddUploadPoint(Action<string, string, Dictionary<string, object>> handler) => uploadPointEvent += handler;

    /// <summary>Asks the host for a rewarded video. With no host listening, neither action runs.</summary>
    public void RequestVideo(Action? succeed, Action? fail) => videoAdEvent?.Invoke(succeed, fail);

    public void UploadPoint(string id, string description, Dictionary<string, object> parameters) =>
        uploadPointEvent?.Invoke(id, description, parameters);

    public void RemoveAllListner()
    {
        MusicToggleChange = SoundToggleChange = VibrateToggleChange = null;
        (videoAdEvent, uploadPointEvent) = (null, null);
    }

    public virtual void BackToMain()
    {
        if (IsLeaving) return;
        IsLeaving = true;
        RemoveAllListner();
        Log.Info("回到主场景!");
        LoadYourAsyncScene();
    }

    static void Write(out bool stored, bool value, Action<bool>? changed)
    {
        stored = value;
        changed?.Invoke(value);
    }

    async Routine LoadYourAsyncScene()
    {
        var load = Scenes.LoadAsync(MainScene);
        await IEnumertorMgr.Instance.Until(() => load.IsDone);
        IsLeaving = false;
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, false, miniGameName);
    }
}
