/*
 * Drives one button through starting, stopping and sharing a recording. Build joins the button,
 * its canvas group and this component; OnCreate hides it and starts a poll that refreshes
 * visibility, caption and state. A click acts on the platform's recording state and hasRecording,
 * then refreshes at once. The platform's callbacks change the two flags, which the next refresh
 * shows.
 */
using System.Text;
using static Tambor.QuillonMiniGame.MiniGameSolution;

namespace Tambor.QuillonMiniGame;

/// <summary>Starts, stops and shares a screen recording. It stays hidden where, as here, the platform has none.</summary>
public sealed class RecordingBtn : Component
{
    const float FirstPoll = 1;
    const float PollInterval = 0.5f;
    const float ShortestRecording = 3;
    const float LongestRecording = 290;

    readonly CanvasGroup group = new();
    /// <summary>
    /// Set from the automatic stop until its callback; meanwhile the button is disabled once
    /// recording has ended.
    /// </summary>
    bool isWaitingRecordingComplete;
    /// <summary>
    /// A finished recording is waiting to be shared, so the next click shares instead of starting.
    /// </summary>
    bool hasRecording;

    static bool IsOffered => MiniGameSolution.Instance.Initialized && Utilities.IsRecordingEnable;

    const string StopRecordingStr = "停止录屏\n{0}";
    const string StartRecordingStr = "开始录屏";
    const string ShareRecordingStr = "分享录屏";

    static readonly CompositeFormat StopRecording = CompositeFormat.Parse(StopRecordingStr);

    public static Node Build()
    {
        var recorder = new RecordingBtn();
        return Ui.Button(nameof(RecordingBtn), Icon.Camera, StartRecordingStr, Tone.Danger)
            .With(recorder.group, recorder).OnClick(recorder.OnRecordingBtnClick);
    }

    protected override void OnCreate()
    {
        Appear(isOffered: false);
        Poll();
    }

    async Routine Poll()
    {
        await Wait(FirstPoll);
        UpdateEnable();
        Every(PollInterval, UpdateEnable);
    }

    /// <summary>Shows the button while the platform offers recording, and hides it otherwise.</summary>
    void UpdateEnable()
    {
        var isOffered = IsOffered;
        Appear(isOffered);
        if (isOffered) UpdateRecordingState();
    }

    /// <summary>
    /// Leaves the button disabled even when offered, so UpdateRecordingState must follow to enable
    /// it.
    /// </summary>
    void Appear(bool isOffered) =>
        (group.Alpha, group.CatchesPointer, Node.Get<Button>().Interactable) = (isOffered ? 1 : 0, isOffered, false);

    /// <summary>The caption and the button's state by the recording's; one that runs too long is stopped.</summary>
    void UpdateRecordingState()
    {
        var (button, caption) = (Node.Get<Button>(), Node.Get<Label>("Caption"));
        if (!Utilities.IsRecording)
        {
            (caption.Text, button.Interactable) = (hasRecording ? ShareRecordingStr : StartRecordingStr, !isWaitingRecordingComplete);
            return;
        }

        DebugLog($"IsRecording:True {Utilities.RecordTimer}");
        caption.Text = string.Format(null, StopRecording, Utilities.RecordTimerStrFormat);
        // At 290 seconds recording goes on; at 290.5 it is stopped. The flag is set before the
        // call because a callback that ran inside it would otherwise be overwritten, leaving the
        // button locked.
        if (Utilities.RecordTimer > LongestRecording)
        {
            isWaitingRecordingComplete = true;
            Utilities.StopRecording(() => Stopped(succeeded: true), () => Stopped(succeeded: false));
        }

        // A recording of exactly 3 seconds cannot be stopped by a click yet; one of 3.5 can.
        button.Interactable = Utilities.RecordTimer > ShortestRecording;
    }

    /// <summary>
    /// Either outcome unlocks the button; only success leaves something to share.
    /// </summary>
    void Stopped(bool succeeded) => (isWaitingRecordingComplete, hasRecording) = (false, succeeded);

    void OnRecordingBtnClick()
    {
        // The offer may have been withdrawn since the last poll.
        if (!IsOffered) return;
        if (Utilities.IsRecording)
        {
            DebugLog("结束录制");
            // A stop by click shares as soon as it succeeds, while the automatic stop only keeps
            // the recording for a later click.
            Utilities.StopRecording(() => Share("结束录制成功手动调起分享"), () => DebugLog("录制失败"));
            hasRecording = false;
        }
        else if (hasRecording)
        {
            Share("有缓存，调用分享");
        }
        else
        {
            DebugLog("无缓存，开始录制");
            Utilities.StartRecording(autoShareWhenRecordingEnd: false, () => hasRecording = true);
        }

        Appear(isOffered: true);
        UpdateRecordingState();
    }

    void Share(string reason)
    {
        DebugLog(reason);
        Utilities.ShareRecording();
        // Cleared without waiting for a result, so each recording is offered for sharing once.
        hasRecording = false;
    }
}
