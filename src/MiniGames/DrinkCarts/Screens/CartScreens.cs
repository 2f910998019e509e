using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>The canvas: the main panel, the skill offer, the results and the settings, under one panel registry, with the results that open them.</summary>
static class CartScreens
{
    public static Node Build()
    {
        var settings = new SettingPanel();
        return MiniUi.Screens(new Qem.UIManager(), new CartResults(),
            MainPanel.Build(settings),
            SkillPanel.Build(),
            PassPanel.Build(),
            FailPanel.Build(),
            SelectLevelPanel.Build(),
            settings.Build());
    }
}
