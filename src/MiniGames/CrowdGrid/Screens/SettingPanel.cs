using Tambor.Qem;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>The game's settings: music, sound and vibration, replay while a level runs, and the way home.</summary>
public sealed class SettingPanel : UIPanel
{
    public static SettingPanel Panel => Qem.UIManager.GetPanel<SettingPanel>();

    public static void ShowPanel() => Panel.Show();

    /// <summary>The window of the game's switches, with its replay and home buttons, as one panel.</summary>
    public static Node Build(CrowdManagers crowd)
    {
        var window = new MiniGames.FacadeSettingPanel(crowd.Bridge)
        {
            Replay = crowd.Game.Restart,
            Leave = crowd.Levels.Home,
        };
        return window.Build().With(new SettingPanel());
    }

    protected override void LShow()
    {
        base.LShow();
        Node.Search("btn_RePlay")!.Active = GameState.IsStateStart || Node.Search("btn_RePlay")!.Active;
    }
}
