/*
 * Builds the pin game's screens and ties their buttons to Gamecontroler. Build wires the settings
 * and exit buttons and adds the guide, while wingame and failedgame pass a finished level on to
 * the inherited result screens. No play state is kept here: the level and the way home are read
 * from Gamecontroler.Instance at each use.
 */
using Tambor.MiniGames;

namespace Tambor.pinminigame;

/// <summary>The game's screens: the banner, the way home, the settings overlay without its replay, and the two results.</summary>
public sealed class Buttommanager() : ResultScreens<Buttommanager>(
    ResultStyle.AfterDelay(ResultDelay, PinSounds.Win, PinSounds.Lose, ("小球没有进杯", "Not enough balls reached the cup")) with
    {
        LevelInEnglish = true,
    })
{
    /// <summary>The result shows a moment after the last ball has settled.</summary>
    public const float ResultDelay = 1;

    public const string HomeButton = "btn_Home";

    public Node winpanel => Node["WinPanel"];

    public Node failedpainel => Node["FailPanel"];

    public Label leveltext => Node.Get<Label>("levelText");

    public Gamecontroler controler => Gamecontroler.Instance;

    protected override LevelGame Game => controler;

    /// <summary>The host's replay.</summary>
    public static void RePlay() => Instance.restartlavelbtn();

    public Node Build() => Build([
        MiniUi.SettingsButton("btn_Setting").OnClick(OpenSettingPanel),
        MiniUi.CornerExitButton(HomeButton).OnClick(backtohomebtn),
        PinGuide.Build()]);

    // No wait is coded here: the pause before the panel comes from ResultDelay, handed to the base
    // constructor in the result style.
    public void wingame()
    {
        Log.Info("win");
        ShowWin();
    }

    public void failedgame()
    {
        Log.Info("fail");
        ShowLoss();
    }

    public void tonextlevelbtn() => NextLevel();

    public void restartlavelbtn() => ReplayLevel();

    public void backtohomebtn()
    {
        Log.Info("home");
        controler.Home();
    }

    public void OpenSettingPanel() => controler.OpenSettings(hasReplay: false);

    protected override void OnStart()
    {
        base.OnStart();
        ShowLevel();
    }

    // tonextlevelbtn leaves the level text alone; it is rewritten here, once the level has
    // started.
    protected override void OnLevelStarted()
    {
        base.OnLevelStarted();
        ShowLevel();
    }

    // gamelevel counts from zero, so 0 reads 第1关 and Level 1.
    void ShowLevel() =>
        SetLevelText($"全新玩法-{PinGame.Name}-第{controler.gamelevel + 1}关", $"New game · Level {controler.gamelevel + 1}");
}
