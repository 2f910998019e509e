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
    bool isWaitingRecordingComplete;
    bool hasRecording;

    static bool IsOffered => MiniGameSolution.Instance.Initialized && Utilities.IsRecordingEnable;

    public static Node Build()
    {
        var recorder = new RecordingBtn();
        return Ui.Button(nameof(RecordingBtn), Icon.Camera, "开始录屏", Tone.Danger)
            .With(recorder.group, recorder).OnClick(recorder.OnClick);
    }

    protected override void OnCreate()
    {
        Refresh(isOffered: false);
        Poll();
    }

    async Routine Poll()
    {
        await Wait(FirstPoll);
        Refresh(IsOffered);
        Every(PollInterval, () => Refresh(IsOffered));
    }

    void Refresh(bool isOffered)
    {
        var (button, caption) = (Node.Get<Button>(), Node.Get<Label>("Caption"));
        (group.Alpha, group.CatchesPointer, button.Interactable) = (isOffered ? 1 : 0, isOffered, false);
        if (!isOffered) return;
        if (!Utilities.IsRecording)
        {
            (caption.Text, button.Interactable) = (hasRecording ? "分享录屏" : "开始录屏", !isWaitingRecordingComplete);
            return;
        }

        DebugLog($"IsRecording:True {Utilities.RecordTimer}");
        caption.Text = $"停止录屏\n{Utilities.RecordTimerStrFormat}";
        if (Utilities.RecordTimer > LongestRecording)
        {
            isWaitingRecordingComplete = true;
            Utilities.StopRecording(() => Stopped(succeeded: true), () => Stopped(succeeded: false));
        }

        button.Interactable = Utilities.RecordTimer > ShortestRecording;
    }

    void Stopped(bool succeeded) => (isWaitingRecordingComplete, hasRecording) = (false, succeeded);

    void OnClick()
    {
        if (!IsOffered) return;
        if (Utilities.IsRecording)
        {
            DebugLog("结束录制");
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

        Refresh(isOffered: true);
    }

    void Share(string reason)
    {
        DebugLog(reason);
        Utilities.ShareRecording();
        hasRecording = false;
    }
}
