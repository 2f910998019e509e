using Tambor.Qem;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>The game's settings: music, sound and vibration, replay while a level runs, and the way home.</summary>
public sealed class SettingPanel(CrowdManagers crowd) : UIPanel
{
    public void ShowPanel() => Show();

    /// <summary>The window of the game's switches, with its replay and home buttons, as one panel.</summary>
    public static Node Build(CrowdManagers crowd)
    {
        var window = new SettingsWindow(crowd.Bridge)
        {
            Replay = crowd.Game.Restart,
            Leave = crowd.Levels.Home,
        };
        return window.Build().With(crowd.SettingPanel);
    }

    protected override void LShow()
    {
        base.LShow();
        Node.Search("btn_RePlay")!.Active = crowd.State.IsStateStart || Node.Search("btn_RePlay")!.Active;
    }
}
