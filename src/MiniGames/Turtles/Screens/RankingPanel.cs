/*
 * Builds the ranking dialog from a fixed list, one card per entry, so the player's own score never
 * enters it.
 */
namespace Tambor.TurtlesTouch;

/// <summary>The ranking: a fixed board of the pond's best collectors, and the ways home and to a new order.</summary>
static class RankingPanel
{
    /// <summary>
    /// Keep these from highest to lowest: nothing sorts them, and the place shown comes from the
    /// position alone.
    /// </summary>
    static readonly (string Name, int Score)[] Collectors =
        [("小龟王", 386), ("泡泡鱼", 312), ("青青草", 275), ("慢慢来", 231), ("小可爱", 198)];

    public static Node Build(UIMgr screens) => Ui.Dialog("排行榜", "Ranking",
        Ui.Column("Rows", [.. Collectors.Select((row, index) => Row(index, row.Name, row.Score))]).Spaced(10),
        Ui.Row("Buttons",
            Ui.Button("backButton", Icon.Home, "返回", Tone.Quiet, "Home").Sized(300, 150).OnClick(screens.BacktoMain),
            Ui.Button("replayGameButton", Icon.Replay, "再来一单", Tone.Go, "New order").Sized(340, 150).OnClick(screens.RePlayGame))
            .Spaced(20));

    /// <summary>
    /// The index counts from 0 and the printed place from 1: index 0 gets the crown and "1.", 1 and
    /// 2 get medals, and 3 onwards the star.
    /// </summary>
    static Node Row(int index, string name, int score) => Ui.Card($"Row{index}", 640, 96,
        Ui.Image("Place", index switch { 0 => Icon.Crown, 1 or 2 => Icon.Medal, _ => Icon.Star }, 70).Pin(Anchor.Left, 60, 0),
        Ui.Text("Name", $"{index + 1}. {name}", TextStyles.Body).Pin(Anchor.Left, 260, 0),
        Ui.Text("Score", $"{score}", TextStyles.Heading).Pin(Anchor.Right, -80, 0));
}
