/*
 * Lets games call platform utilities where only storage works: settings go through
 * EnginePlayerPrefs to Storage, while the other calls return without effect.
 */
namespace Tambor.QuillonMiniGame;

/// <summary>The utilities of a platform that has only storage: the rest does nothing, and no callback ever runs.</summary>
public class NoAdsMiniGameUtilities : IMiniGameUtilities
{
    /// <summary>
    /// Starts as false, which keeps RecordingBtn hidden until something sets it.
    /// </summary>
    public bool IsRecordingEnable { get; set; }

    public bool IsRecording { get; set; }

    public float RecordTimer => 0;

    public string? RecordTimerStrFormat => null;

    public bool IsSlideBarEnable { get; set; }

    /// <summary>
    /// MiniGameSolution makes a new instance of this class when it chooses services, which discards
    /// a replacement set here; the stored values themselves live in Storage.
    /// </summary>
    public ICustomPlayerPrefs PlayerPrefs { get; set; } = new EnginePlayerPrefs();

    public IVibrate Vibrate { get; set; } = new EngineVibrate();

    public void UpdateShareInfos(string title, string imageUrl, Dictionary<string, object>? query = null) { }

    public void Share() { }

    public void StartRecording(bool autoShareWhenRecordingEnd, Action? shareCompleteCallback) { }

    public void StopRecording(Action? onRecordSuccess, Action? onRecordFail) { }

    public void ShareRecording() { }

    public void EnterSlideBar() { }

    public void CreateShortcut() { }

    public void OnShow(Action<object> onShow) { }

    public void OnHide(Action<object> onHide) { }

    public void OnShare(Action onShare) { }
}
