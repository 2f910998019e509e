namespace Tambor;

/// <summary>Shades the station and the boosters, so that only the board is lit.</summary>
static class Spotlight
{
    const float StationHeight = 800, BoostersHeight = 250;

    static readonly Picture Shade = Picture.Draw("spotlight shade", 100, 100, """
        <linearGradient id="g" x2="0" y2="1">
          <stop offset=".86" stop-color="#141A33" stop-opacity=".66"/><stop offset="1" stop-color="#141A33" stop-opacity="0"/>
        </linearGradient>
        <rect width="100" height="100" fill="url(#g)"/>
        """);

    /// <summary>The prompt stands over the station, with an arrow down to the board.</summary>
    public static Node OnBoard(Node prompt) => Ui.Screen("Spotlight",
        Ui.Box("maskDown", Screen.Width + 40, BoostersHeight + 20, new Image(Shade))
            .Turned(roll: 180).Pin(Anchor.Bottom, 0, BoostersHeight / 2 - 10),
        Ui.Box("maskUp", Screen.Width + 40, StationHeight + 40, new Image(Shade),
            prompt.At(0, -40),
            Ui.Box("Down", 0, 0, new Bob(new(0, 12, 0), 0.9f),
                Ui.Image("Arrow", Icon.Arrow, 110).Turned(roll: 180).Tinted(Palette.Yellow)).At(0, -300))
            .Pin(Anchor.Top, 0, 20 - StationHeight / 2));
}
