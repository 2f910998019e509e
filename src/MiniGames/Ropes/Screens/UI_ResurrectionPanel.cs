using Tambor.MiniGames;

namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The offer when the steps run out: a video for ten more. A video that fails or is refused leaves the offer open; the
/// close button gives up, and the level is lost.
/// </summary>
sealed class UI_ResurrectionPanel : Component
{
    readonly Dictionary<E_AD, Node?> typePairs = new() { [E_AD.Resurrection] = null };
    Label? txt_Title, txt_Desc;

    public E_AD adType { get; private set; }

    public int panelType { get; private set; }

    public object[] objs { get; private set; } = [];

    public Action? OnResurrectionSuccess { get; private set; }

    public Action? OnResurrectionFail { get; private set; }

    public Action? OnToolSuccess { get; private set; }

    public Action? OnToolFail { get; private set; }

    static GameController Game => GameController.Instance;

    static UIController Screens => UIController.Instance;

    /// <summary>The shared offer, with an hourglass that pulses alone for its prize and the revive's own button.</summary>
    public static Node Build()
    {
        var panel = new UI_ResurrectionPanel();
        return MiniUi.Offer("UI_ResurrectionPanel", "复活", "Out of steps",
                Ui.Box("Type_Group", 300, 260, Ui.Image("Steps", Icon.Hourglass, 240).With(new Pulse(period: 1.6f))),
                Ui.Message("观看广告复活\n并增加10点步数", "Watch a video for 10 more steps").Named("txt_Desc"),
                Ui.Button("btn_LookAD", Icon.Play, "复活", Tone.Go, "Revive", Badge.Video).OnClick(panel.PlayAD),
                Ui.Close().OnClick(panel.Close), roomForBadge: false)
            .With(panel);
    }

    /// <summary>Finds its texts and pictures, and sets what its buttons do.</summary>
    public void Init()
    {
        txt_Title = Node["Window/Title"].Get<Label>();
        txt_Desc = Node["Window/txt_Desc/Caption"].Get<Label>();
        var pictures = Node["Window/Type_Group"].Children;
        var i = 0;
        foreach (var key in typePairs.Keys.ToList()) typePairs[key] = i < pictures.Count ? pictures[i++] : null;
        OnResurrectionSuccess = OnToolSuccess = () =>
        {
            Game.OnADSuccess(adType, objs);
            OnHide();
        };
        OnResurrectionFail = () =>
        {
            OnHide();
            Game.OnGameFail();
        };
        OnToolFail = OnHide;
    }

    public void OnShow(params object[] args)
    {
        Screens.isUnMouseClick = true;
        (panelType, adType, objs) = ((int)args[0], (E_AD)args[1], args[2..]);
        if (adType == E_AD.Resurrection)
        {
            txt_Title?.Text = "复活";
            txt_Desc?.Text = "观看广告复活\n并增加10点步数";
        }

        foreach (var (key, picture) in typePairs) picture?.Active = key == adType;
        Screens.ShowCurrentPanel(Node);
    }

    public void OnHide()
    {
        Screens.isUnMouseClick = false;
        if (Node.Active) Screens.CloseCurrentPanel();
    }

    public void PlayAD() => Game.PlayAD((panelType == 0 ? OnResurrectionSuccess : OnToolSuccess) ?? (() => { }));

    public void Close() => (panelType == 0 ? OnResurrectionFail : OnToolFail)?.Invoke();
}
