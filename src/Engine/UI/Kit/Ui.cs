namespace Tambor.Engine;

/// <summary>
/// The one UI kit. Each piece is a sized node that carries its own control or label, so <c>root.Get&lt;Label&gt;(name)</c>
/// finds it. This file has the pieces that hold others.
/// </summary>
public static partial class Ui
{
    /// <summary>The room across a dialog.</summary>
    public const float ContentWidth = 740;

    const float Gap = 28;
    const float CardRim = 48;

    static readonly Insets DialogPadding = new(Left: 70, Top: 140, Right: 70, Bottom: 84);

    /// <summary>Fills its parent.</summary>
    public static Node Screen(string name, params ReadOnlySpan<INodePart?> parts) => new Node(name).Stretched().With(parts);

    /// <summary>Dims what is behind it and takes its clicks.</summary>
    public static Node Backdrop(string name = "Backdrop")
    {
        var shade = new Image(Color.Hex(0x141A33, 0.72f)) { CatchesPointer = true };
        return Screen(name, shade, new FadeIn(shade));
    }

    /// <summary>
    /// "Backdrop", and a paper "Window" under a "Title" ribbon. Nodes are stacked in the window, which grows around them,
    /// unless they are pinned to one of its edges; components go on the root.
    /// </summary>
    public static Node Dialog(string title, string? english, params ReadOnlySpan<INodePart?> parts)
    {
        var stack = new StackLayout { Gap = Gap, Padding = DialogPadding, MinSize = new(ContentWidth + DialogPadding.Size.X, 0) };
        var window = new Node("Window", new Plate(KitArt.Paper, KitArt.Paper.Border), stack, new PopIn(),
            Title(title, english).Pin(Anchor.Top, 0, -4));

        // The paper catches the pointer itself, so that a backdrop that closes the dialog is not clicked through it.
        window.Add(new Image(Color.Clear) { CatchesPointer = true });
        var dialog = Screen("Dialog", Backdrop(), window);
        foreach (var part in parts) part?.AddTo(part is Node ? window : dialog);
        Layout.Refresh(window);
        return dialog;
    }

    /// <summary>A raised white tile. Its parts are placed by hand, from its centre.</summary>
    public static Node Card(string name, float width, float height, params ReadOnlySpan<INodePart?> parts) =>
        new Node(name, new Plate(KitArt.Card, CardRim)).Sized(width, height).With(parts);

    /// <summary>A hollow in a dialog's paper, to set off a prize or a list.</summary>
    public static Node Well(string name, float width, float height, params ReadOnlySpan<INodePart?> parts) =>
        new Node(name, new Plate(KitArt.Well, KitArt.Well.Border)).Sized(width, height).With(parts);

    /// <summary>An unseen rectangle: a space in a stack, or a holder for parts placed by hand.</summary>
    public static Node Box(string name, float width, float height, params ReadOnlySpan<INodePart?> parts) =>
        new Node(name).Sized(width, height).With(parts);

    public static Node Row(string name, params ReadOnlySpan<INodePart?> parts) =>
        Group(name, new StackLayout(horizontal: true) { Gap = Gap }, parts);

    public static Node Row(params ReadOnlySpan<INodePart?> parts) => Row("Row", parts);

    public static Node Column(string name, params ReadOnlySpan<INodePart?> parts) =>
        Group(name, new StackLayout { Gap = Gap }, parts);

    public static Node Column(params ReadOnlySpan<INodePart?> parts) => Column("Column", parts);

    public static Node Grid(string name, int columns, params ReadOnlySpan<INodePart?> parts) =>
        Group(name, new GridLayout(columns) { Gap = Gap, Padding = Insets.Of(0, Gap / 2) }, parts);

    /// <summary>A scroll view whose "Viewport" clips the content, as a rule a column or a grid.</summary>
    public static Node Scroll(string name, float width, float height, Node content, bool horizontal = false)
    {
        var view = new ScrollView(content, horizontal);
        return Box(name, width, height, view,
            Screen("Viewport", new CanvasGroup { Clips = true }, content),
            horizontal ? null : Screen("Thumb", new ScrollThumb(view) { Color = Palette.Ink.WithAlpha(0.3f) }));
    }

    static Node Group(string name, Layout layout, params ReadOnlySpan<INodePart?> parts) =>
        Layout.Refresh(new Node(name, layout).With(parts));
}
