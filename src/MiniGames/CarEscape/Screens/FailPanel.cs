using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>The loss: an offer for a video (a revive, ten steps or thirty seconds) when there is one, or the level afresh.</summary>
public sealed class FailPanel : Component
{
    /// <summary>Where the two buttons stand when both show, from the window's bottom; alone, giving up stands in the middle.</summary>
    public static readonly Vector2 noThanksPos = new(-230, 140), videoBtnPos = new(230, 140);

    /// <summary>Give up: the level afresh.</summary>
    public Action? onNoThanskBtnClick { get; set; }

    /// <summary>The current offer's reward.</summary>
    public Action? onPlayVideoBtnClk { get; set; }

    Node VideoBtn => Node.Search("videoBtn")!;

    Node NoThanksBtn => Node.Search("noTanksBtn")!;

    public bool IsVideoShown => VideoBtn.Active;

    /// <summary>The loss's cause, as the panel names it.</summary>
    public string Cause => Node.Search("Words")?.Search("Caption")?.Find<Label>()?.Text ?? "";

    public string GetVideoTitleText => VideoBtn.Search("Caption")?.Find<Label>()?.Text ?? "";

    /// <summary>What the panel says when the loss has no cause of its own.</summary>
    public static readonly (string Text, string English) Stuck = ("没能开出去", "The cars are stuck");

    /// <summary>What it adds to the loss dialog: itself, and giving up beside the offer.</summary>
    public static INodePart[] Parts() =>
    [
        new FailPanel(),
        Ui.Box("Buttons", 900, 180,
            Ui.Button("noTanksBtn", Icon.Replay, "不用了", Tone.Quiet, "No thanks").Sized(420, 164).Pin(Anchor.Bottom, noThanksPos.X, 90),
            Ui.Button("videoBtn", Icon.Play, "复活", Tone.Go, "Watch a video", Badge.Video).Sized(420, 164)
                .Pin(Anchor.Bottom, videoBtnPos.X, 90)),
    ];

    /// <summary>Shows the loss over the level, in place of any other result.</summary>
    public void Show() => RoadPuzzleMainPanel.Panel.ShowCurrentPanel(Node);

    void Hide() => RoadPuzzleMainPanel.Panel.SetFailPanelActive(false);

    protected override void OnCreate()
    {
        NoThanksBtn.OnClick(OnNoThanksBtnClk);
        VideoBtn.OnClick(OnPlayVideoBtnClk);
    }

    /// <summary>Names what lost the level: the steps, the time, a pedestrian, or cars that could not get out.</summary>
    public void ShowCause(string text, string english) => MiniUi.SetWords(Node.Search("Words")!, text, english);

    public void ShowVideoBtn(string videoBtnTitle, Action callBack, string english)
    {
        MiniUi.SetWords(VideoBtn, videoBtnTitle, english);
        VideoBtn.Active = true;
        VideoBtn.Pin(Anchor.Bottom, videoBtnPos.X, 90);
        NoThanksBtn.Pin(Anchor.Bottom, noThanksPos.X, 90);
        onPlayVideoBtnClk = callBack;
    }

    public void ShowVideoAddStep(int step, Action callBack) => ShowVideoBtn($"步数+{step}", callBack, $"{step} more steps");

    public void ShowVideoAddTime(float addTime, Action callBack) =>
        ShowVideoBtn($"时间+{addTime}s", callBack, $"{addTime} more seconds");

    public void ShowReviveBtn(Action callBack) => ShowVideoBtn("复活", callBack, "Revive");

    public void ShowNoVideoBtn()
    {
        VideoBtn.Active = false;
        NoThanksBtn.Pin(Anchor.Bottom, 0, 90);
        onPlayVideoBtnClk = null;
    }

    void OnNoThanksBtnClk()
    {
        GameManager.TapBtn();
        Hide();
        onNoThanskBtnClick?.Invoke();
    }

    // The panel stays open until the video has been watched; the reward then resumes the level.
    void OnPlayVideoBtnClk()
    {
        var reward = onPlayVideoBtnClk;
        VideoOffer.Pay(this, () => Node.Active, () =>
        {
            Hide();
            reward?.Invoke();
        });
    }
}
