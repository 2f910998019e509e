/*
 * Composes an advert scene out of pictures and moves it by elapsed seconds. Build makes one
 * HouseAdvert and puts it in the Film box together with the nodes held in its own fields, so that
 * Pose moves the very strips and bus on show there. Bus stands apart from this, so a card can show
 * the bus alone, without the drive-in and the bounce.
 */
namespace Tambor.StandIns;

/// <summary>The game's own advert: a bus bounces through the hills while its passengers pop up at the windows.</summary>
[Content]
sealed class HouseAdvert : Motion
{
    const float Width = Ui.ContentWidth;
    const float Height = 620;
    const float BusHeight = -112;
    const float WindowPitch = 96;

    static readonly ContentFolder Folder = ContentFolder.Of<HouseAdvert>();
    static readonly Picture Sky = Folder.Picture("sky.svg");
    static readonly Picture Clouds = Folder.Picture("clouds.svg");
    static readonly Picture Hills = Folder.Picture("hills.svg");
    static readonly Picture Road = Folder.Picture("road.svg");
    static readonly Picture Bezel = Folder.Picture("bezel.svg");
    static readonly Picture Body = Folder.Picture("bus.svg");
    static readonly Picture Wheel = Folder.Picture("wheel.svg");
    static readonly Picture Head = Folder.Picture("head.svg");

    readonly Node clouds = Strip("Clouds", Clouds);
    readonly Node hills = Strip("Hills", Hills);
    readonly Node road = Strip("Road", Road);
    readonly Node bus = Bus();

    public static Node Build()
    {
        var film = new HouseAdvert();
        return Ui.Box("Advert", Width, Height,
            Ui.Box("Film", Width - 16, Height - 16, new CanvasGroup { Clips = true }, film,
                Ui.Image("Sky", Sky, Width, Height), film.clouds, film.hills, film.road, film.bus,
                Ui.Text("Name", "缤纷车站", TextStyles.Big with { Size = 104 }).At(0, 212).With(new Pulse()),
                Ui.Text("Slogan", "对上颜色，马上出发！", TextStyles.SmallCaption with { Size = 38 }).At(0, 122)),
            Ui.Image("Bezel", Bezel, Width, Height));
    }

    /// <summary>The bus alone, 480 by 260, with its wheels turning.</summary>
    public static Node Bus() => Ui.Box("Bus", 480, 260,
        Ui.Image("Body", Body, 480, 240).At(0, 10),
        Passenger(0, Palette.Red), Passenger(1, Palette.Green), Passenger(2, Palette.Pink), Passenger(3, Palette.Orange),
        Ui.Image("Wheel", Wheel, 92).At(-130, -84).With(new Spin(degreesPerSecond: 540)),
        Ui.Image("Wheel", Wheel, 92).At(130, -84).With(new Spin(degreesPerSecond: 540)));

    /// <summary>
    /// Works out each place from the seconds alone and keeps nothing between calls, so uneven
    /// frames cannot add up to a drift.
    /// </summary>
    protected override void Pose(float seconds)
    {
        clouds.At(-(seconds * 40 % Width), 0);
        hills.At(-(seconds * 170 % Width), 0);
        road.At(-(seconds * 620 % Width), 0);
        // Falls from 1 to 0 over 0.7 seconds and then stays at 0. Squaring it slows the bus as it
        // arrives: at 0.35 seconds it is 0.5, which leaves the bus a quarter of Width to the left.
        var approach = MathF.Max(0, 1 - seconds / 0.7f);
        // The absolute sine only ever lifts the bus, by 0 to 9 above BusHeight.
        bus.At(-Width * approach * approach, BusHeight + 9 * MathF.Abs(MathF.Sin(seconds * 9)));
        bus.Turned(roll: 1.5f * MathF.Sin(seconds * 6));
    }

    /// <summary>
    /// Seat 0 sits at x = -162 with a delay of 0.5, seat 3 at 126 with a delay of 1.4.
    /// </summary>
    static Node Passenger(int seat, Color color) => Ui.Image("Passenger", Head, 64, 68).Tinted(color)
        .At(-162 + seat * WindowPitch, 44).With(new PopIn(from: 0, delay: 0.5f + seat * 0.3f));

    // Two copies side by side, so that sliding by one width comes round without a seam.
    static Node Strip(string name, Picture picture) => Ui.Box(name, 0, 0,
        Ui.Image("Tile", picture, Width, Height), Ui.Image("Tile", picture, Width, Height).At(Width - 1, 0));
}
