namespace Tambor.TurtlesTouch;

/// <summary>The lucky colour panel: ten turtles in the order of the colour materials; the one picked carries a mark.</summary>
public sealed class SelectLuckyColor : SceneSingleton<SelectLuckyColor>
{
    const float ButtonSize = 168;

    /// <summary>The ten turtles' pictures, one a colour.</summary>
    public static IReadOnlyList<Picture> Pictures { get; } = [.. TurtleArt.Shells.Select((shell, index) =>
        Portrait.Of($"turtle {index}", () => TurtleArt.Turtle, shell, pitch: 35, yaw: 160))];

    readonly List<Node> clickedImage = [];

    /// <summary>The mark shown; none until a colour is picked.</summary>
    public Node? currentShowImage { get; private set; }

    /// <summary>The picked button's index, compared with a turtle's colour.</summary>
    public int luckyColorValue { get; private set; }

    public static Node Build()
    {
        var picker = new SelectLuckyColor();
        return Ui.Dialog("选择幸运色", "Pick a lucky colour",
            picker,
            Ui.Message("开出幸运色的乌龟，多送一包！", "A turtle of your colour earns a bag"),
            Ui.Grid("turtlesButton", 5, [.. Enumerable.Range(0, TurtleColors.Count).Select(picker.ColorButton)]),
            Ui.Button("okButton", Icon.Check, "确定", Tone.Go, "OK").OnClick(() => UIMgr.Instance.OkButtonClick()));
    }

    protected override void OnStart() => currentShowImage = null;

    Node ColorButton(int index)
    {
        var mark = Ui.Image("Mark", Icon.Check, 70).Pin(Anchor.TopRight, -10, -10).Hidden();
        clickedImage.Add(mark);
        return Ui.Box($"Color{index}", ButtonSize, ButtonSize,
            new Button(),
            Ui.Image("Turtle", Pictures[index], ButtonSize - 12),
            mark).OnClick(() => ShowClickedImage(index));
    }

    void ShowClickedImage(int index)
    {
        var mark = clickedImage[index];
        if (mark != currentShowImage)
        {
            currentShowImage?.Active = false;
            currentShowImage = mark;
        }

        luckyColorValue = index;
        mark.Active = true;
    }
}
