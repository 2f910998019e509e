namespace Tambor.DOZI;

/// <summary>Explains a prop and sells it for a video; it pauses the mode while it is open.</summary>
public sealed class PropPanel : PropPanelComponents
{
    /// <summary>One prop's texts and picture.</summary>
    public readonly record struct PropPanelInfo(PropType type, string title, string english, Picture icon, string tipTxt);

    public static readonly IReadOnlyList<PropPanelInfo> propPanelInfos =
    [
        new(PropType.Remove, "移除", "Remove a car", Icon.Trash, "点击一辆车把它移走"),
        new(PropType.OverTime, "加时", "30 more seconds", Icon.Hourglass, "倒计时增加30秒"),
        new(PropType.BreakList, "重排", "New board", Icon.Shuffle, "把剩下的车重新排列"),
    ];

    public static PropPanel Panel => Qem.UIManager.GetPanel<PropPanel>();

    public StraightLineCtrl? straightLineCtrl { get; private set; }

    public PropType taskId { get; private set; }

    public static Node Build() =>
        VideoOffer.Build("PropPanel", new PropPanel(), "移除", "Remove a car", Icon.Trash, ("ColseBtn", "NoBtn", "YesBtn"),
            tipInEnglish: false);

    protected override void BindButtonEvent()
    {
        ColseBtnBtn.OnClick(OnColseBtnBtnClick);
        YesBtnBtn.OnClick(OnYesBtnBtnClick);
        NoBtnBtn.OnClick(OnNoBtnBtnClick);
    }

    protected override void LShow()
    {
        base.LShow();
        straightLineCtrl = Args.ElementAtOrDefault(1) as StraightLineCtrl;
        taskId = Args.ElementAtOrDefault(0) is PropType prop ? prop : PropType.None;
        foreach (var info in propPanelInfos.Where(info => info.type == taskId).Take(1)) UpdateTipsInfo(info);
        GameManager.CurGameCtrl?.PauseGame(true);
    }

    void UpdateTipsInfo(PropPanelInfo info) => VideoOffer.Fill(Node, info.title, info.english, info.icon, info.tipTxt, "");

    // The dialog stays open while the video plays; a video that fails leaves it open, and the mode paused.
    void OnYesBtnBtnClick()
    {
        VideoOffer.Pay(this, () => IsShowIng, () =>
        {
            Hide();
            straightLineCtrl?.UsingProp(taskId);
            MainPanel.Panel.Show(taskId, straightLineCtrl);
        });
    }

    void OnNoBtnBtnClick() => Decline();

    void OnColseBtnBtnClick() => Decline();

    /// <summary>No prop: the dialog goes and the mode plays on.</summary>
    void Decline()
    {
        Hide();
        GameManager.CurGameCtrl?.PauseGame(false);
        GameManager.TapBtn();
    }
}
