namespace Tambor.MiniGames;

/// <summary>
/// A level designer's switches for a car-park game: numbers and arrows on the cars, and the game's own. Each switch keeps
/// whether it is on and whether the designer has put it on, so that a new level's cars show what was chosen.
/// </summary>
/// <param name="isShowArrow">Whether the cars show their arrows until the designer says otherwise.</param>
/// <param name="onToggle">What the number and arrow switches do first, such as a click.</param>
public sealed class CarParkDebug(Func<IReadOnlyList<ParkedCar>> cars, bool isShowArrow = false, Action? onToggle = null) : Component
{
    const float Inset = 92, ControlY = 100, ColumnY = 430;

    readonly bool arrowsAtFirst = isShowArrow;
    Node? controls;

    public bool isShowNumber { get; private set; }

    public bool isClickNumberButton { get; private set; }

    public bool isShowArrow { get; private set; } = isShowArrow;

    public bool isClickArrowButton { get; private set; }

    public bool isShowControl { get; private set; }

    public bool isClickControlButton { get; private set; }

    /// <summary>
    /// A button in a bottom corner that only a developer's build shows, which folds out the number and arrow switches and
    /// the game's own buttons above it.
    /// </summary>
    public Node Build(Node ownButton, string controlName = "controlButton", bool onTheRight = false) => Build([ownButton], controlName, onTheRight);

    /// <inheritdoc cref="Build(Node, string, bool)"/>
    public Node Build(IEnumerable<Node> ownButtons, string controlName = "controlButton", bool onTheRight = false)
    {
        controls = Ui.Column("Controls",
            Ui.IconButton("numberButton", Icon.Sort, Tone.Dark).OnClick(ShowOrHideNumber),
            Ui.IconButton("arrowButton", Icon.Arrow, Tone.Dark).OnClick(ShowOrHideArrow));
        foreach (var button in ownButtons) controls.Add(button);
        var (corner, x) = onTheRight ? (Anchor.BottomRight, -Inset) : (Anchor.BottomLeft, Inset);
        var panel = Ui.Screen("Debug", this,
            Ui.IconButton(controlName, Icon.Wrench, Tone.Dark).Pin(corner, x, ControlY).OnClick(ControlOtherButton),
            controls.Pin(corner, x, ColumnY).Hidden());
        panel.Active = HostSettings.DeveloperPanel;
        return panel;
    }

    /// <summary>
    /// Marks a new level's cars as the switches stand: numbers while they are on, and arrows where the designer put them
    /// on, or else as the game shows them at first.
    /// </summary>
    public void Apply()
    {
        isShowArrow = isClickArrowButton || arrowsAtFirst;
        Mark();
    }

    public void ShowOrHideNumber()
    {
        onToggle?.Invoke();
        isShowNumber = isClickNumberButton = !isShowNumber;
        Mark();
    }

    public void ShowOrHideArrow()
    {
        onToggle?.Invoke();
        isShowArrow = isClickArrowButton = !isShowArrow;
        Mark();
    }

    /// <summary>Shows or hides the other switches.</summary>
    public void ControlOtherButton()
    {
        isShowControl = isClickControlButton = !isShowControl;
        controls?.Active = isShowControl;
    }

    void Mark()
    {
        foreach (var (index, car) in cars().Index())
        {
            car.ShowArrow(isShowArrow);
            car.ShowNumber(isShowNumber ? index + 1 : null);
        }
    }
}
