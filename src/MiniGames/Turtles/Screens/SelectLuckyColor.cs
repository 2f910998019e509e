/*
 * Builds the panel on which the player picks a lucky colour, and holds the choice until the order
 * begins. Build makes the picker and lays out one button a colour; each button's click goes to
 * ShowClickedImage, which moves the mark and stores the index. The OK button goes to UIMgr, which
 * reads currentShowImage to learn whether anything was picked, then luckyColorValue for the
 * colour.
 */
namespace Tambor.TurtlesTouch;

/// <summary>The lucky colour panel: ten turtles in the order of the colour materials; the one picked carries a mark.</summary>
public sealed class SelectLuckyColor : SceneSingleton<SelectLuckyColor>
{
    const float ButtonSize = 168;

    /// <summary>The ten turtles' pictures, one a colour, drawn as the toy is: a round shell, a green head, pink cheeks.</summary>
    public static IReadOnlyList<Picture> Pictures { get; } = [.. TurtleArt.Shells.Select((shell, index) =>
        Picture.Draw($"turtle {index}", 100, 100, TurtlePicture(shell)))];

    /// <summary>
    /// The marks by colour index. ColorButton appends one a call, so the buttons must be made once
    /// each, in ascending order from 0.
    /// </summary>
    readonly List<Node> clickedImage = [];

    /// <summary>The mark shown; none until a colour is picked.</summary>
    public Node? currentShowImage { get; private set; }

    /// <summary>The picked button's index, compared with a turtle's colour.</summary>
    public int luckyColorValue { get; private set; }

    public static Node Build()
    {
        var picker = new SelectLuckyColor();
        // The spread runs ColorButton for the whole range at once, so the marks are all in place
        // before a click can look one up.
        return Ui.Dialog("选择幸运色", "Pick a lucky colour",
            picker,
            Ui.Message("开出幸运色的乌龟，多送一包！", "A turtle of your colour earns a bag"),
            Ui.Grid("turtlesButton", 5, [.. Enumerable.Range(0, TurtleColors.Count).Select(picker.ColorButton)]),
            Ui.Button("okButton", Icon.Check, "确定", Tone.Go, "OK").OnClick(() => UIMgr.Instance.OkButtonClick()));
    }

    /// <summary>
    /// Only the reference is dropped. luckyColorValue keeps its number, and since 0 is also a real
    /// colour, a null mark alone tells that nothing is picked.
    /// </summary>
    protected override void OnStart() => currentShowImage = null;

    Node ColorButton(int index)
    {
        var mark = Ui.Box("Mark", ButtonSize, ButtonSize,
            Ui.Rays(ButtonSize + 40),
            Ui.Image("Check", Icon.Check, 64).Pin(Anchor.TopRight, -8, -8)).Hidden();
        clickedImage.Add(mark);
        return Ui.Box($"Color{index}", ButtonSize, ButtonSize,
            new Button(),
            mark,
            Ui.Image("Turtle", Pictures[index], ButtonSize - 12)).OnClick(() => ShowClickedImage(index));
    }

    void ShowClickedImage(int index)
    {
        var mark = clickedImage[index];
        // Picking 3 and then 7 hides mark 3 and keeps mark 7; pressing 7 again skips the swap. On
        // the first pick there is no old mark to hide.
        if (mark != currentShowImage)
        {
            currentShowImage?.Active = false;
            currentShowImage = mark;
        }

        luckyColorValue = index;
        mark.Active = true;
    }

    /// <summary>
    /// Later shapes cover earlier ones: the shell's top at y 40 hides the foot of the head, which
    /// reaches down to 46. The shell's outline is drawn twice, the second time in faint white to
    /// lighten the given colour.
    /// </summary>
    static string TurtlePicture(Color shell) => $"""
        <ellipse cx="50" cy="86" rx="38" ry="7" fill="#26304A" opacity=".18"/>
        <ellipse cx="22" cy="76" rx="11" ry="8" fill="#A6E07A"/><ellipse cx="78" cy="76" rx="11" ry="8" fill="#A6E07A"/>
        <circle cx="50" cy="30" r="16" fill="#A6E07A"/>
        <circle cx="44" cy="26" r="4" fill="#26304A"/><circle cx="56" cy="26" r="4" fill="#26304A"/>
        <circle cx="45" cy="25" r="1.4" fill="#FFF"/><circle cx="57" cy="25" r="1.4" fill="#FFF"/>
        <circle cx="39" cy="34" r="3.2" fill="#FF9DA8"/><circle cx="61" cy="34" r="3.2" fill="#FF9DA8"/>
        <path d="M14 72Q14 40 50 40Q86 40 86 72Z" fill="{shell}"/>
        <path d="M14 72Q14 40 50 40Q86 40 86 72Z" fill="#FFF" opacity=".18"/>
        <path d="M36 56L50 48L64 56L59 66H41Z" fill="#FFF" opacity=".35"/>
        <circle cx="26" cy="62" r="5" fill="#FFF" opacity=".3"/><circle cx="74" cy="62" r="5" fill="#FFF" opacity=".3"/>
        <rect x="12" y="69" width="76" height="8" rx="4" fill="#26304A" opacity=".25"/>
        <ellipse cx="34" cy="50" rx="9" ry="4" fill="#FFF" opacity=".5"/>
        """;
}
