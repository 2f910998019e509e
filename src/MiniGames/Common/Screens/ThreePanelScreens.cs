namespace Tambor.MiniGames;

/// <summary>A game's screens as three panels: one for play, with the level's number, one for a win, one for a loss.</summary>
public abstract class ThreePanelScreens<TSelf> : SceneSingleton<TSelf> where TSelf : ThreePanelScreens<TSelf>
{
    protected Node GamePanel => Node["GamePanel"];

    protected Node WinPanel => Node["WinPanel"];

    protected Node FailPanel => Node["FailPanel"];

    /// <summary>The level game whose panels these are: it builds the level that the player has reached, and leaves.</summary>
    protected abstract LevelGame Game { get; }

    /// <summary>The scene's canvas, with this component on it and <paramref name="inFront"/> over the three panels.</summary>
    public Node Build(params ReadOnlySpan<INodePart?> inFront) => MiniUi.Screens(this,
        Ui.Screen("GamePanel", [MiniUi.LevelPill("LevelText"), .. Hud()]),
        LevelPicker.Build(() => Game),
        MiniUi.WinDialog("WinPanel",
            MiniUi.NextButton("NextLevelBtn").OnClick(PlayOn),
            MiniUi.HomeButton("MainBtn").OnClick(BackToMain)),
        MiniUi.LoseDialog("FailPanel", "差一点就成功了", "So close!",
            MiniUi.ReplayButton("ReStartBtn").OnClick(PlayOn),
            MiniUi.HomeButton("MainBtn").OnClick(BackToMain))).With(inFront);

    public void SetLevelText(int level) => GamePanel.Get<Label>("LevelText").Text = $"LV.{level}";

    public void SetGamePanelActive(bool active) => GamePanel.Active = active;

    public void SetWinPanelActive(bool active) => WinPanel.Active = active;

    public void SetFailPanelActive(bool active) => FailPanel.Active = active;

    /// <summary>What the game panel holds beside the level's number. One of them must lead out of the game.</summary>
    protected abstract IEnumerable<Node> Hud();

    protected void BackToMain() => Game.Home();

    /// <summary>The level that the player has reached: the next after a win, the same after a loss.</summary>
    void PlayOn()
    {
        WinPanel.Active = FailPanel.Active = false;
        Game.Replay();
    }
}
