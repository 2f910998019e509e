namespace Tambor.Kit;

/// <summary>
/// A kit game's settings: the shared settings window over the game's facade, whose switches reach the game's sound and the
/// host at once. It opens as the kit's panels do, and its switches click as their buttons do.
/// </summary>
public sealed class UI_SettingPanel(MiniGameBridge facade) : KitView(E_KitPanel.UI_SettingPanel)
{
    protected internal override Node Build() => new SettingsWindow(facade)
    {
        Replay = () => Game.Game.Replay(),
        Leave = () =>
        {
            Log.Info("返回主界面");
            Game.OnBackMainScene();
        },
    }.Build();

    protected internal override void OnAwake()
    {
        foreach (var toggle in Node.AllBelow<Toggle>()) toggle.Changed += _ => Game.Play(KitCue.BtnClick);
    }
}
