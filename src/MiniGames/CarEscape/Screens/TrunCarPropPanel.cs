namespace Tambor.DOZI;

/// <summary>The booster dialog: what the helicopter or the hint does, paid by a video; closing it or saying no answers -1.</summary>
public sealed class TrunCarPropPanel : SceneSingleton<TrunCarPropPanel>
{
    /// <summary>One offer's texts and picture; 0 is the helicopter, 1 the hint.</summary>
    public readonly record struct PropStringInfo(int id, string title, string english, Picture icon, string tipTxt, string tipEnglish);

    public static readonly IReadOnlyList<PropStringInfo> propStringInfos =
    [
        new(0, "直升机", "Airlift", Icon.Helicopter, "直升机会运走一辆你点击的车", "A helicopter carries away the car you tap"),
        new(1, "提示", "Hint", Icon.Hint, "找出一辆现在可以开走的车", "Shows a car that can drive off now"),
    ];

    Action<int>? answer;

    public int taskId { get; private set; }

    public static TrunCarPropPanel Panel => Instance;

    public bool IsShown => Node.Active;

    public static Node Build() =>
        VideoOffer.Build("TrunCarPropPanel", new TrunCarPropPanel(), "直升机", "Airlift", Icon.Helicopter, ("colseBtn", "noBtn", "yesBtn"));

    protected override void OnCreate()
    {
        Node.Search("colseBtn")!.OnClick(OnColseBtnBtnClick);
        Node.Search("noBtn")!.OnClick(OnNoBtnBtnClick);
        Node.Search("yesBtn")!.OnClick(OnYesBtnBtnClick);
    }

    /// <summary>Shows the offer of booster <paramref name="id"/>; an id without texts keeps the last ones.</summary>
    public void Show(int id, Action<int> callBack)
    {
        taskId = id;
        foreach (var info in propStringInfos.Where(info => info.id == id).Take(1)) UpdateTipsInfo(info);
        answer = callBack;
        Show();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    void UpdateTipsInfo(PropStringInfo info) => VideoOffer.Fill(Node, info.title, info.english, info.icon, info.tipTxt, info.tipEnglish);

    void OnColseBtnBtnClick() => Decline(nameof(OnColseBtnBtnClick));

    void OnNoBtnBtnClick() => Decline(nameof(OnNoBtnBtnClick));

    void Decline(string button)
    {
        DebugExtend.Log(button);
        answer?.Invoke(-1);
        GameManager.TapBtn();
        Hide();
    }

    // The dialog stays open, and the level paused, until the video has been watched or the offer is declined.
    void OnYesBtnBtnClick()
    {
        DebugExtend.Log(nameof(OnYesBtnBtnClick));
        VideoOffer.Pay(this, () => IsShown, () =>
        {
            answer?.Invoke(taskId);
            Hide();
        });
    }
}
