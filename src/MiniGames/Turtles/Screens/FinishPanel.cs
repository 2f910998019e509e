/*
 * Builds the finish dialog in its starting state, with no score set, and hands the button's click
 * to the given UIMgr.
 */
namespace Tambor.TurtlesTouch;

/// <summary>The finish: how many turtles were collected, in up to three big digits.</summary>
static class FinishPanel
{
    static readonly TextStyle Digit = TextStyles.Big;

    const float DigitWidth = 90;

    /// <summary>
    /// One digit shows at first, as ScoreDigits.Of gives one to three: 42 gives 4 and 2.
    /// </summary>
    public static Node Build(UIMgr screens) => Ui.Dialog("收集完成", "All collected",
        Ui.Prize("Prize", Icon.Trophy, 240),
        Ui.Message("本单一共收集了", "Turtles collected in this order"),
        Ui.Row("Score",
            Ui.Text("image01", "0", Digit, DigitWidth), Ui.Text("image02", "", Digit, DigitWidth).Hidden(), Ui.Text("image03", "", Digit, DigitWidth).Hidden()).Spaced(0),
        Ui.Button("finishButton", Icon.Rank, "查看排行", Tone.Go, "See the ranking").OnClick(screens.FinishGame))
        .Toned(Tone.Primary);
}
