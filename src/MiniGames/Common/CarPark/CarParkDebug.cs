namespace Tambor.MiniGames;

/// <summary>A level designer's switches for a car-park game: numbers and arrows on the cars, and one of the game's own.</summary>
public sealed class CarParkDebug(Func<IReadOnlyList<ParkedCar>> cars, bool isShowArrow = false) : Component
{
    bool isShowNumber;

    /// <summary>A column of buttons that only a developer's build shows. The first folds the others away.</summary>
    public Node Build(Node ownButton)
    {
        var controls = Ui.Column("Controls",
            Ui.IconButton("numberButton", Icon.Sort, Tone.Dark).OnClick(ShowOrHideNumber),
            Ui.IconButton("arrowButton", Icon.Arrow, Tone.Dark).OnClick(ShowOrHideArrow),
            ownButton);
        var panel = Ui.Screen("Debug", this,
            Ui.IconButton("controlButton", Icon.Wrench, Tone.Dark).Pin(Anchor.BottomLeft, 92, 100).OnClick(ControlOtherButton),
            controls.Pin(Anchor.BottomLeft, 92, 430).Hidden());
        panel.Active = HostSettings.DeveloperPanel;
        return panel;

        void ControlOtherButton() => controls.Active = !controls.Active;
    }

    /// <summary>Marks the cars as the switches stand, such as those of a new level.</summary>
    public void Apply()
    {
        foreach (var (index, car) in cars().Index())
        {
            car.ShowArrow(isShowArrow);
            car.ShowNumber(isShowNumber ? index + 1 : null);
        }
    }

    void ShowOrHideNumber()
    {
        isShowNumber = !isShowNumber;
        Apply();
    }

    void ShowOrHideArrow()
    {
        isShowArrow = !isShowArrow;
        Apply();
    }
}
