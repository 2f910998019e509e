namespace Tambor.MiniGames;

/// <summary>A car-park game's screens: the caption, a pulsing start image, and one of three panels at a time.</summary>
public abstract class CarParkScreens<TSelf> : SceneSingleton<TSelf> where TSelf : CarParkScreens<TSelf>
{
    const float StartImageGrowth = 0.15f;

    /// <summary>The banner fills the top row, so the level picker stands in the bottom row, beside the designer's switches.</summary>
    const float PickerX = 250, CornerY = 100;

    Node? currentShowPanel;

    /// <summary>While it is, the cars take no input and the level's limit stands still.</summary>
    public bool IsPanelShown => currentShowPanel is not null;

    public Node SuccessPanel => Node["successPanel"];

    public Node FailurePanel => Node["failurePanel"];

    /// <summary>The offer of more time or more steps.</summary>
    public Node ExtendPanel => Node["extendPanel"];

    /// <summary>Says how to play, until the first car is touched.</summary>
    public Node StartImage => Node["Hud/startImage"];

    public void ShowCurrentPanel(Node panel)
    {
        CloseCurrentPanel();
        (currentShowPanel = panel).Active = true;
    }

    public void CloseCurrentPanel()
    {
        currentShowPanel?.Active = false;
        currentShowPanel = null;
    }

    /// <summary>Puts the screens as a level begins.</summary>
    public virtual void UIInit(string caption)
    {
        CloseCurrentPanel();
        Node.Get<Label>("currentLevelText").Text = caption;
        StartImage.Active = true;
        Node.Get<CarParkDebug>("Debug").Apply();
    }

    /// <summary>A start image around a hint, which swells for <paramref name="halfPulse"/> seconds and shrinks as long.</summary>
    protected static Node Pulsing(Node hint, float halfPulse) =>
        Ui.Screen("startImage", AsHint(Ui.Box("Pulse", 0, 0, new Pulse(StartImageGrowth, 2 * halfPulse), hint)));

    /// <summary>Pins it between the top of the HUD and the board.</summary>
    protected static Node AsHint(Node hint) => hint.Pin(Anchor.Top, 0, -356);

    /// <summary>The scene's canvas. The game's own HUD must hold a start image and a <see cref="CarParkDebug"/>.</summary>
    protected Node Build<TBridge>(
        TBridge bridge, (string Text, string English) reasonForLoss, Node extendPanel, params ReadOnlySpan<INodePart?> hud)
        where TBridge : CarParkBridge<TBridge>, new() =>
        MiniUi.Screens(this,
            Ui.Screen("Hud", [MiniUi.OverlayButton(), MiniUi.LevelPill("currentLevelText"), .. hud]),
            LevelPicker.Build(() => bridge.Game, Anchor.BottomLeft, PickerX, CornerY),
            extendPanel.Named("extendPanel").Hidden(),
            MiniUi.WinDialog("successPanel",
                MiniUi.NextButton("nextLevelButton").OnClick(bridge.NextLevel),
                MiniUi.HomeButton("backButton01").OnClick(() => bridge.Game.Home())),
            MiniUi.LoseDialog("failurePanel", reasonForLoss.Text, reasonForLoss.English,
                MiniUi.ReplayButton("replayButton").OnClick(bridge.Replay),
                MiniUi.HomeButton("backButton02").OnClick(() => bridge.Game.Home())));
}
