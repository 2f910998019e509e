namespace Tambor.Kit;

/// <summary>The canvas of a kit game and the panels on it. Asking for a panel that the game lacks does nothing.</summary>
public sealed class KitUIManager : SceneSingleton<KitUIManager>
{
    readonly Dictionary<Enum, KitView> uiPairs = [];

    /// <summary>A modal panel or a result is open: the game must ignore taps.</summary>
    public bool UnMouseClick
    {
        get
        {
            foreach (var view in uiPairs.Values)
                if (view.IsModal && view.Node.Active) return true;
            return KitResults.Existing?.IsPanelShown == true;
        }
    }

    /// <summary>The canvas with these panels, hidden; later ones draw on top.</summary>
    public static Node Build(params ReadOnlySpan<KitView> panels)
    {
        var manager = new KitUIManager();
        var root = new Node("UIManager", new Canvas(), manager);
        foreach (var panel in panels)
        {
            manager.uiPairs.Add(panel.Id, panel);
            root.Add(panel.Build().Named($"{panel.Id}").With(panel).Hidden());
        }

        return root;
    }

    public KitView? GetView(Enum panel) => uiPairs.GetValueOrDefault(panel);

    public KitView? Show(Enum panel, params object?[] args)
    {
        if (GetView(panel) is not { } view) return null;
        view.OnShow(args);
        view.Node.Active = true;
        return view;
    }

    public KitView? Hide(Enum panel)
    {
        if (GetView(panel) is not { } view) return null;
        view.OnHide();
        view.Node.Active = false;
        return view;
    }

    /// <summary>The offer of a revive; each text comes with its English line.</summary>
    public void ShowResurrectionPanel(Enum adType, (string, string) desc, (string, string) title, params object?[] args) =>
        Show(E_KitPanel.UI_ResurrectionPanel, 0, title, desc, adType, args);

    /// <summary>The offer of a booster; each text comes with its English line.</summary>
    public void ShowLevelToolPanel(Enum adType, (string, string) desc, (string, string) title, params object?[] args) =>
        Show(E_KitPanel.UI_ResurrectionPanel, 1, title, desc, adType, args);

    protected override void OnCreate()
    {
        foreach (var panel in uiPairs.Values)
        {
            foreach (var button in panel.Node.AllBelow<Button>()) button.Clicked += () => Click(panel, button.Node);
            panel.OnAwake();
        }
    }

    static void Click(KitView panel, Node clicked)
    {
        KitGameMgr.Instance.Play(KitCue.BtnClick);
        panel.OnClick(clicked);
    }
}
