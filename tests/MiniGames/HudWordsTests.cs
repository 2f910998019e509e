/*
 * Starts each listed game on a save set to a given level, lets it run for two seconds and checks
 * that the Chinese texts and their English ones can be read on the screen.
 */
namespace Tambor.Tests.MiniGames;

/// <summary>Each Chinese read-out and button on a game's HUD shows the same in English beneath it.</summary>
public class HudWordsTests
{
    /// <summary>
    /// Each row holds the game's key, the level to start on and the texts, each Chinese one
    /// followed by its English. Where a text names a level, its number must agree with the level in
    /// the row.
    /// </summary>
    public static TheoryData<string, int, string[]> Huds => new()
    {
        { "MiniGame_MenByCar", 3, ["剩余步数", "Steps left", "第 3 关", "Level 3", "撤回", "Undo"] },
        { "MiniGame_DIRU", 2, ["全新玩法-zevu-第2关", "New game · Level 2", "步数：", "Steps"] },
        { "MiniGame_SZJM", 4, ["剩余步数", "Steps left", "第4关", "Level 4"] },
        { "MiniGame_FindBear", 2, ["第2关", "Level 2"] },
        { "MiniGame_ClickByCar", 2, ["第2关", "Level 2"] },
        { "MiniGame_Pencil", 2, ["关卡-2", "Level 2"] },
        { "MiniGame_ZuzozArOvEdu", 2, ["关卡 2", "Level 2", "人数", "People left"] },
        { "MiniGame_FallingBlocks", 1, ["得分", "Score"] },
        { "MiniGame_LMFL", 2, ["全新玩法-螺母分类-第2关", "New game · Level 2", "计时器", "Time left"] },
        { "RadoDoda_VOVIR", 1, ["已收集:", "Collected", "剩余:", "Bags left", "发 货", "Send", "每日免费", "Free today"] },
    };

    [Theory, MemberData(nameof(Huds))]
    public void The_hud_reads_in_both_languages(string key, int level, string[] lines)
    {
        var save = new KeyValueStore();
        // The save is filled in before the home screen starts on it, first under the game's own
        // key and then by the pilot.
        save.SetInt(key, 1);
        var pilot = Pilots.For(key);
        pilot.Reach(save, level);
        using var player = Headless.Home(save);
        pilot.Enter(player);
        player.Run(2);

        // Gathers the missing texts first, so that one failure names them all instead of stopping
        // at the first.
        var unread = lines.Where(line => !player.Reads(line)).ToList();
        Assert.True(unread.Count == 0, $"Not shown: {string.Join(", ", unread)}");
    }
}
