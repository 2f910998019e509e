namespace Tambor.MiniGames;

/// <summary>A game's screens on which the result shows a moment after it is known, and stops time until the next level.</summary>
public abstract class DelayedResults<TSelf>(float delay, ClipRes winSound, ClipRes loseSound) : SceneSingleton<TSelf>
    where TSelf : DelayedResults<TSelf>
{
    /// <summary>The banner fills the top row, so the level picker stands in the bottom left corner.</summary>
    const float PickerInset = 100;

    /// <summary>The level game whose outcomes these are.</summary>
    protected abstract LevelGame Game { get; }

    /// <summary>The HUD's settings button: the shared overlay, with its replay unless a game says otherwise.</summary>
    protected virtual Node SettingsButton => MiniUi.OverlayButton();

    Node WinPanel => Node["WinPanel"];

    Node DefualtPanel => Node["FailPanel"];

    public void GameWin()
    {
        if (Game.Win()) Game.Round.After(delay, () => Show(WinPanel, winSound));
    }

    public void GameDefulat()
    {
        if (Game.Lose()) Game.Round.After(delay, () => Show(DefualtPanel, loseSound));
    }

    /// <summary>Hides the results and lets time run again; a game with more to reset does that too.</summary>
    public virtual void RestartGame()
    {
        HidePanels();
        Game.Resume();
    }

    public void SetLevelText(string banner) => Node.Get<Label>("levelText").Text = banner;

    /// <summary>The scene's canvas: the settings button, the banner, the game's own HUD and the two panels.</summary>
    protected Node Build<TBridge>(
        TBridge bridge, (string Text, string English) reasonForLoss, params ReadOnlySpan<INodePart?> hud)
        where TBridge : LevelBridge<TBridge>, new()
    {
        return MiniUi.Screens(this,
            Ui.Screen("Hud", [SettingsButton, MiniUi.LevelPill("levelText"), .. hud]),
            LevelPicker.Build(() => Game, Anchor.BottomLeft, PickerInset, PickerInset),
            MiniUi.WinDialog("WinPanel",
                MiniUi.NextButton("WinButton").OnClick(NextLevel),
                MiniUi.HomeButton("ExitButton").OnClick(Exit)),
            MiniUi.LoseDialog("FailPanel", reasonForLoss.Text, reasonForLoss.English,
                MiniUi.ReplayButton("RestartButton").OnClick(bridge.Replay),
                MiniUi.HomeButton("ExitButton").OnClick(() => Game.Home())));

        void NextLevel()
        {
            OnNextLevel();
            bridge.CurrentLevel++;
            Log.Info($"{bridge.CurrentLevel}");
            bridge.Replay();
            Log.Info("Win");
        }

        void Exit()
        {
            Game.Home();
            Log.Info("EXIT");
        }
    }

    /// <summary>The win panel's next button was pressed, before the next level is saved and set up.</summary>
    protected virtual void OnNextLevel()
    {
    }

    /// <summary>A game with a panel of its own hides that too.</summary>
    protected virtual void HidePanels() => WinPanel.Active = DefualtPanel.Active = false;

    void Show(Node panel, ClipRes sound)
    {
        MiniAudioManager.Instance.PlayOneShot(sound);
        HidePanels();
        panel.Active = true;
        Game.Pause();
    }
}
