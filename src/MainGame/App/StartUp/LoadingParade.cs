using Tambor.Art;

namespace Tambor;

/// <summary>The loading screen's picture: full vehicles bowling along a road while the town slides by.</summary>
static class LoadingParade
{
    const float RoadsideHeight = 1060;
    const float PixelsPerUnit = 140;

    static readonly Picture Skyline = Brand.Content.Picture("skyline.svg");
    static readonly Picture Roadside = Brand.Content.Picture("roadside.svg");

    /// <summary>
    /// Builds the riders' bodies on another thread while the game starts up: shaping them is the largest part of making the
    /// loading screen, which the window's first frame waits for. Whatever goes wrong shows where the screen asks for them.
    /// </summary>
    public static void MakeAhead() => Task.Run(() =>
    {
        foreach (var seats in Vehicles.SeatCounts) Vehicles.Of(VehicleStyle.City, seats);
    });

    public static Node Build() => Ui.Screen("Parade", new Image(Color.White) { CatchesPointer = true },
        Sky.Build(height: 1100),
        Band("Skyline", Skyline, y: 1090, speed: 50),
        Band("Roadside", Roadside, y: RoadsideHeight / 2, speed: 420),
        Rider(6, Palette.Blue, -320, 715, phase: 0.4f),
        Rider(4, Palette.Yellow, 360, 715, phase: 0.7f),
        Rider(10, Palette.Red, 30, 560, phase: 0));

    // Two copies side by side, each a little wide so that no seam shows between them.
    static Node Band(string name, Picture picture, float y, float speed) => Ui.Box(name, 0, 0,
        new Drift(-speed, -Screen.Width, 0),
        Ui.Box("Now", Screen.Width + 4, picture.Size.Y, new Image(picture)),
        Ui.Box("Next", Screen.Width + 4, picture.Size.Y, new Image(picture)).At(Screen.Width, 0)).Pin(Anchor.Bottom, 0, y);

    static Node Rider(int seats, Color color, float x, float y, float phase)
    {
        var art = Vehicles.Of(VehicleStyle.City, seats);
        var body = new Node("Body", new MeshView(art.Open, color), new Bob(new(0, 0.015f, 0), 0.32f, phase)).Turned(yaw: 100);
        foreach (var seat in art.Seats) body.Add(HomeScenery.Passenger(color, Persons.Sitting).At(seat).Turned(yaw: 55));
        var shadow = Ui.Box("Shadow", (art.Footprint.Y + 0.25f) * PixelsPerUnit, 92, new Plate(KitArt.Rounded, 46));

        // The nearer a vehicle is drawn to the bottom of the screen, the nearer it must be to the viewer.
        return Ui.Box("Rider", 0, 0, new Bob(new(46, 0, 0), 3.4f, phase), shadow.Tinted(BlobShadow.Shade).At(0, -4),
            new Node("Model", body).At(0, 0, 2 * (y - RoadsideHeight)).Scaled(PixelsPerUnit).Turned(pitch: -24))
            .Pin(Anchor.Bottom, x, y);
    }
}
