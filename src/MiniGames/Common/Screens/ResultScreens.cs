using Tambor.Qem;

namespace Tambor.MiniGames;

/// <summary>
/// A game's screens: the HUD with the level's number, the developer's list of levels, and a win and a loss panel of which
/// one shows at a time, as its <see cref="ResultStyle"/> says. Next, replay and home are the level game's own.
/// </summary>
public abstract class ResultScreens<TSelf>(ResultStyle style) : SceneSingleton<TSelf> where TSelf : ResultScreens<TSelf>
{
    Node? currentShowPanel;
    LevelGame? listened;

    protected ResultScreens() : this(ResultStyle.Standard)
    {
    }

    /// <summary>The level game whose outcomes these are.</summary>
    protected abstract LevelGame Game { get; }

    protected ResultStyle Style => style;

    public Node GamePanel => Node[style.Hud];

    public Node WinPanel => Node[style.WinPanel];

    public Node FailPanel => Node[style.FailPanel];

    /// <summary>While it is, the game takes no input.</summary>
    public bool IsPanelShown => currentShowPanel is not null;

    /// <summary>Decides the level as won, and shows it as the style says. A second outcome is ignored: false.</summary>
    public bool ShowWin() => Decide(Game.Win(), WinPanel, style.WinSound, style.Delay);

    /// <inheritdoc cref="ShowWin"/>
    public bool ShowLoss() => Decide(Game.Lose(), FailPanel, style.LoseSound, style.LossDelay ?? style.Delay);

    /// <summary>
    /// Shows the panel of a level that the game has decided itself, as the style says, or with no delay at all where the
    /// player's own answer decided it (a declined offer).
    /// </summary>
    public void ShowOutcome(bool atOnce = false)
    {
        if (Game.Round.IsWon) Reveal(WinPanel, style.WinSound, atOnce ? 0 : style.Delay);
        else if (Game.Round.IsLost) Reveal(FailPanel, style.LoseSound, atOnce ? 0 : style.LossDelay ?? style.Delay);
    }

    /// <summary>Shows a panel of a level that is decided, after the style's delay, with its sound.</summary>
    protected void Reveal(Node panel, ClipRes? sound) => Reveal(panel, sound, style.Delay);

    void Reveal(Node panel, ClipRes? sound, float delay)
    {
        if (delay > 0) Game.Round.After(delay, Show);
        else Show();

        void Show()
        {
            if (sound is { } clip) MiniAudioManager.Instance.PlayOneShot(clip);
            ShowCurrentPanel(panel);
            if (style.StopsTime) Game.Pause();
        }
    }

    /// <summary>Shows one panel, in place of any other.</summary>
    public void ShowCurrentPanel(Node panel)
    {
        CloseCurrentPanel();
        Open(currentShowPanel = panel);
    }

    public void CloseCurrentPanel()
    {
        if (currentShowPanel is { } shown) Close(shown);
        currentShowPanel = null;
    }

    /// <summary>Puts a panel on show; a game whose panels fill themselves as they show opens them its own way.</summary>
    protected virtual void Open(Node panel) => panel.Active = true;

    /// <summary>Takes a panel off show; a page of the service kit's registry is hidden by its panel.</summary>
    protected virtual void Close(Node panel)
    {
        if (!style.PanelResults) panel.Active = false;
        else if (panel.Get<UIPanel>() is { IsShowIng: true } shown) shown.Hide();
    }

    /// <summary>Hides the results and lets time run again; a game with more to reset does that too.</summary>
    public virtual void RestartGame()
    {
        CloseCurrentPanel();
        Game.Resume();
    }

    public void SetLevelText(int level) => SetLevelText($"LV.{level}");

    public void SetLevelText(string text) => Node.Get<Label>(style.LevelText).Text = text;

    /// <summary>For a style whose level pill is in both languages.</summary>
    public void SetLevelText(string text, string english)
    {
        SetLevelText(text);
        Node.Search(style.LevelText)!.Get<Label>("English").Text = english;
    }

    public void SetGamePanelActive(bool active) => GamePanel.Active = active;

    public void SetWinPanelActive(bool active) => SetPanelActive(WinPanel, active);

    public void SetFailPanelActive(bool active) => SetPanelActive(FailPanel, active);

    /// <summary>
    /// The scene's canvas: the HUD, <paramref name="panels"/> (an offer, a window of the game's own), the level picker and
    /// the two results on top.
    /// </summary>
    protected Node Build(IEnumerable<Node?> hud, params ReadOnlySpan<INodePart?> panels) => Build(hud, [], [], panels);

    /// <summary>The same, with the game's own parts in the win's and the loss's dialogs, after the style's buttons if it has them.</summary>
    protected Node Build(IEnumerable<Node?> hud, IEnumerable<INodePart?> win, IEnumerable<INodePart?> loss,
        params ReadOnlySpan<INodePart?> panels) =>
        Build(Ui.Screen(style.Hud, [MiniUi.LevelPill(style.LevelText, style.LevelInEnglish), .. hud]), win, loss, panels);

    /// <summary>
    /// The same, with a HUD of the game's own, named as the style's <see cref="ResultStyle.Hud"/>, in place of the kit's
    /// screen with its level pill.
    /// </summary>
    protected Node Build(Node hud, IEnumerable<INodePart?> win, IEnumerable<INodePart?> loss, params ReadOnlySpan<INodePart?> panels)
    {
        INodePart?[] winButtons = style.WinButtons
            ? [MiniUi.NextButton(style.NextButton).OnClick(NextLevel), MiniUi.HomeButton(style.WinHomeButton).OnClick(BackToMain)]
            : [];
        INodePart?[] lossButtons = style.LossButtons
            ? [MiniUi.ReplayButton(style.ReplayButton).OnClick(ReplayLevel), MiniUi.HomeButton(style.FailHomeButton).OnClick(BackToMain)]
            : [];
        INodePart?[] screens = [this, hud];
        var canvas = MiniUi.Screens(style.ButtonsClick, screens);

        // The developer's list stands over the game's own panels, a start screen that takes presses anywhere among them.
        return canvas.With(panels).With(
            LevelPicker.Build(() => Game, style.Picker.Anchor, style.Picker.X, style.Picker.Y),
            WinDialog([.. winButtons, .. win]),
            LossDialog([.. lossButtons, .. loss]));
    }

    /// <summary>
    /// The two results alone, on a screen of this name, for a game whose HUD and developer's list stand on a canvas of its
    /// own; the parts are all that the dialogs hold beneath their words.
    /// </summary>
    protected Node BuildResults(string name, IEnumerable<INodePart?> win, IEnumerable<INodePart?> loss) =>
        Ui.Screen(name, this, WinDialog([.. win]), LossDialog([.. loss]));

    Node WinDialog(ReadOnlySpan<INodePart?> parts) => style.Prize is var (prize, text, english)
        ? MiniUi.WinDialog(prize, text, english, parts).Named(style.WinPanel).Hidden()
        : MiniUi.WinDialog(style.WinPanel, parts);

    Node LossDialog(ReadOnlySpan<INodePart?> parts) => style.LossPicture is { } picture
        ? MiniUi.LoseDialog(Ui.Image("Picture", picture, 300), style.LossReason.Text, style.LossReason.English, parts)
            .Named(style.FailPanel).Hidden()
        : MiniUi.LoseDialog(style.FailPanel, style.LossReason.Text, style.LossReason.English, parts);

    protected void BackToMain() => Game.Home();

    /// <summary>The level that the player has reached, as the level game moves it on.</summary>
    protected void NextLevel()
    {
        OnNextLevel();
        Game.Next();
    }

    protected void ReplayLevel() => Game.Replay();

    /// <summary>The next button was pressed, before the next level is built.</summary>
    protected virtual void OnNextLevel()
    {
    }

    /// <summary>A level has been built: no panel shows over it.</summary>
    protected virtual void OnLevelStarted() => CloseCurrentPanel();

    protected override void OnStart() => (listened = Game).LevelStarted += OnLevelStarted;

    // Screens built with each level go with it, and the level game, which outlives them, must not hold them.
    protected override void OnDestroy()
    {
        if (listened is { } game) game.LevelStarted -= OnLevelStarted;
        listened = null;
    }

    bool Decide(bool isOutcome, Node panel, ClipRes? sound, float delay)
    {
        if (isOutcome) Reveal(panel, sound, delay);
        return isOutcome;
    }

    void SetPanelActive(Node panel, bool active)
    {
        if (active) ShowCurrentPanel(panel);
        else if (currentShowPanel == panel) CloseCurrentPanel();
        else panel.Active = false;
    }
}
