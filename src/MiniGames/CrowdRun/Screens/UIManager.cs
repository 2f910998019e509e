namespace Tambor.RunnerM;

/// <summary>
/// The run's own panel switcher: each state shows its panel, the start and game panels at once and the two results half a
/// second later. A delayed panel waits within the level, so a replay in that half second drops it.
/// </summary>
public sealed class UIManager(Node start, Node fail, Node win, Node game) : Component
{
    public const float ResultDelay = 0.5f;

    readonly List<Node> _unActivePanels = [];

    public Node startPanel => start;

    public Node failPanel => fail;

    public Node WinPanel => win;

    public Node GamePanel => game;

    public Node? _activePanel { get; private set; }

    protected override void OnCreate()
    {
        PanelDisActive();
        _unActivePanels.AddRange([start, fail, win]);
        HideAllPanels();
    }

    protected override void OnEnable() => GameStateManager.OnStateChange += ManagerPanel;

    protected override void OnDisable() => GameStateManager.OnStateChange -= ManagerPanel;

    public void HideAllPanels()
    {
        foreach (var panel in _unActivePanels) panel.Active = false;
    }

    public void ManagerPanel(GameState state)
    {
        switch (state)
        {
            case GameState.Menu:
                setPanelActiveNo(start);
                break;
            case GameState.Game:
                setPanelActiveNo(game);
                break;
            case GameState.Defeat:
                GaveSaveManger.Instance.Round.Run(setPanelActive(fail));
                break;
            case GameState.Finish:
                GaveSaveManger.Instance.Round.Run(setPanelActive(win));
                break;
        }
    }

    /// <summary>Shows a panel at once, in place of the one shown.</summary>
    public void setPanelActiveNo(Node panel)
    {
        Take(panel);
        panel.Active = true;
    }

    /// <summary>Shows a panel after the results' delay; the one shown goes at once.</summary>
    public async Routine setPanelActive(Node panel)
    {
        Take(panel);
        await GaveSaveManger.Instance.Round.Wait(ResultDelay);
        panel.Active = true;
    }

    /// <summary>Puts the panel shown, if any, back among the hidden ones.</summary>
    public void PanelDisActive()
    {
        if (_activePanel is not { } active) return;
        active.Active = false;
        _unActivePanels.Add(active);
        _activePanel = null;
    }

    void Take(Node panel)
    {
        PanelDisActive();
        _unActivePanels.Remove(panel);
        _activePanel = panel;
    }
}
