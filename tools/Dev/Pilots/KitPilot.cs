/*
 * Carries the steps that games on the kit's timed level share, leaving each derived pilot to
 * supply its own way to win. The tour closes the settings before RunOutOfTime, which must end with
 * the revive panel up, since closing that panel leads to the loss.
 */
using Tambor.Kit;

namespace Tambor.Dev;

/// <summary>The pilot of a game on the scene kit's timed level, whose panels and saved level are all alike.</summary>
abstract class KitPilot(string key, KitDataMgr data) : MiniGamePilot(key)
{
    public const string WinPanel = nameof(E_KitPanel.UI_GameWinPanel), LosePanel = nameof(E_KitPanel.UI_GameLosePanel);
    public const string RevivePanel = nameof(E_KitPanel.UI_ResurrectionPanel);

    const float LongestLevel = 301;

    public override void Reach(KeyValueStore save, int level) => save.SetInt(data.PlayerPrefabs_Level, level);

    public override void Next(Player player) => player.Click("btn_NextLevel");

    public override void TourScreens(Player player)
    {
        player.Click("BtnSetting");
        player.Shot("settings");
        player.Click("btn_Play");
        RunOutOfTime(player);
        player.Shot("revive");
        player.Click("BtnClose");
        player.Shot("lose");
    }

    /// <summary>
    /// Waiting is enough where the clock alone ends play; a game that ends on spent moves or misses
    /// overrides this.
    /// </summary>
    public virtual void RunOutOfTime(Player player) => player.WaitUntil(() => player.Sees(RevivePanel), LongestLevel);
}
