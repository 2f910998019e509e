using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>
/// The run's own panel switcher on the kit's results: each state shows its panel, the start and game panels at once and
/// the two results half a second later, the panel before going at once. A delayed panel waits within the level, so a
/// replay in that half second drops it.
/// </summary>
public sealed class UIManager(Node start) : ResultScreens<UIManager>(Results)
{
    public const float ResultDelay = 0.5f;

    static readonly ResultStyle Results =
        ResultStyle.AfterDelay(ResultDelay, CrowdRunSounds.Win, CrowdRunSounds.Lose, ("人数不够", "Not enough runners")) with
        {
            StopsTime = false,
            Hud = "GamePanel",
            FailPanel = "failPanel",
            WinButtons = false,
            LossButtons = false,
        };

    public Node startPanel => start;

    public Node failPanel => FailPanel;

    protected override LevelGame Game => GaveSaveManger.Instance;

    /// <summary>The canvas: the run's panel as the HUD, the start screen, and the results with the game's own buttons.</summary>
    public Node Build(Node game, INodePart?[] win, INodePart?[] loss) => Build(game, win, loss, start);

    protected override void OnCreate()
    {
        base.OnCreate();
        HideAllPanels();
    }

    /// <summary>The start screen and both results, hidden until a state shows one.</summary>
    public void HideAllPanels()
    {
        foreach (var panel in (Node[])[start, FailPanel, WinPanel]) panel.Active = false;
    }

    protected override void OnEnable() => GameStateManager.OnStateChange += ManagerPanel;

    protected override void OnDisable() => GameStateManager.OnStateChange -= ManagerPanel;

    public void ManagerPanel(GameState state)
    {
        switch (state)
        {
            case GameState.Menu:
                ShowCurrentPanel(start);
                break;
            case GameState.Game:
                ShowCurrentPanel(GamePanel);
                break;
            case GameState.Defeat:
                CloseCurrentPanel();
                Reveal(FailPanel, Style.LoseSound);
                break;
            case GameState.Finish:
                CloseCurrentPanel();
                Reveal(WinPanel, Style.WinSound);
                break;
        }
    }
}
