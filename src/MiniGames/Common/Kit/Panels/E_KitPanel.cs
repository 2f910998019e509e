namespace Tambor.Kit;

/// <summary>The panels that every kit game may have. A game keys any further one by an enumeration of its own.</summary>
public enum E_KitPanel
{
    UI_SettingPanel,
    UI_GamePanel,
    UI_GameWinPanel,
    UI_GameLosePanel,
    UI_ResurrectionPanel,
    UI_NoviceGuidePanel,
    UI_NoADsPanel,
}
