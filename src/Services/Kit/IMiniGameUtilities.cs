namespace Tambor.QuillonMiniGame;

/// <summary>What a platform offers beside adverts: share cards, screen recording, shortcuts, storage and vibration.</summary>
public interface IMiniGameUtilities
{
    bool IsRecordingEnable { get; set; }

    bool IsRecording { get; set; }

    /// <summary>The running recording's length in seconds.</summary>
    float RecordTimer { get; }

    string? RecordTimerStrFormat { get; }

    bool IsSlideBarEnable { get; set; }

    ICustomPlayerPrefs PlayerPrefs { get; set; }

    IVibrate Vibrate { get; set; }

    void UpdateShareInfos(string title, string imageUrl, Dictionary<string, object>? query = null);

    void Share();

    /// <summary>The callback runs when the recording is ready to share.</summary>
    void StartRecording(bool autoShareWhenRecordingEnd, Action? shareCompleteCallback);

    void StopRecording(Action? onRecordSuccess, Action? onRecordFail);

    void ShareRecording();

    void EnterSlideBar();

    void CreateShortcut();

    /// <summary>Registers for the return to the foreground; the argument is the platform's launch data.</summary>
    void OnShow(Action<object> onShow);

    void OnHide(Action<object> onHide);

    void OnShare(Action onShare);
}
