using Tambor.MiniGames;

namespace Tambor.pinminigame;

/// <summary>The game's screens: the banner, the way home, the settings overlay without its replay, and the two results.</summary>
public sealed class Buttommanager() : DelayedResults<Buttommanager>(ResultDelay, PinSounds.Win, PinSounds.Lose)
{
    /// <summary>The result shows a moment after the last ball has settled.</summary>
    public const float ResultDelay = 1;

    public const string HomeButton = "btn_Home";

    public Node winpanel => Node["WinPanel"];

    public Node failedpainel => Node["FailPanel"];

    public Label leveltext => Node.Get<Label>("levelText");

    public Gamecontroler controler => Gamecontroler.Instance;

    protected override LevelGame Game => controler;

    protected override Node SettingsButton => MiniUi.SettingsButton("btn_Setting").OnClick(OpenSettingPanel);

    /// <summary>The host's replay.</summary>
    public static void RePlay() => Instance.restartlavelbtn();

    public Node Build() => Build(BZXQ.Instance, ("小球没有进杯", "Not enough balls reached the cup"),
        MiniUi.CornerExitButton(HomeButton).OnClick(backtohomebtn),
        PinGuide.Build());

    public void wingame()
    {
        Log.Info("win");
        GameWin();
    }

    public void failedgame()
    {
        Log.Info("fail");
        GameDefulat();
    }

    public void tonextlevelbtn()
    {
        winpanel.Active = false;
        controler.Level = controler.gamelevel + 1;
        restartlavelbtn();
    }

    public void restartlavelbtn()
    {
        ShowLevel();
        RestartGame();
        controler.StartLevel();
    }

    public void backtohomebtn()
    {
        Log.Info("home");
        controler.Home();
    }

    public void OpenSettingPanel() => controler.OpenSettings(hasReplay: false);

    protected override void OnStart() => ShowLevel();

    void ShowLevel() => SetLevelText($"全新玩法-{PinGame.Name}-第{controler.gamelevel + 1}关");
}
