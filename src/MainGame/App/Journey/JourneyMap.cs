/*
 * Lays out the whole journey as one tall picture and marks how far the player has come. Build
 * makes the nodes from the list of provinces, places them by PointOf and SideOf, and puts the
 * stop's index or number in the names of those that change. Show finds them again by those names
 * to swap pictures and lights, then moves the marker. The names are thus a contract between the
 * two, and the landmark pictures stay empty until Show has run.
 */
namespace Tambor;

/// <summary>
/// The map: one road that winds upwards through the provinces, with a stop at every bend and the province's landmark in the
/// bend's hollow. It is a diagram of the journey's order, and draws no borders.
/// </summary>
sealed class JourneyMap : Component
{
    const float Width = 1080, Spacing = 390, Swing = 255;
    const float BottomMargin = 620, TopMargin = 900;
    const float SightWidth = 390;

    /// <summary>
    /// Starts at x 60 and ends at x 570 of a picture 630 wide, which is 255 either side of its
    /// middle, the same as Swing. Change one alone and the road misses the stops.
    /// </summary>
    const string Bend = "M60 410v-10C60 130 570 280 570 10V0";

    static readonly Picture Road = RoadPicture("road", surface: "#8E9AB8", kerb: "#F4F6FB");
    static readonly Picture TravelledRoad = RoadPicture("travelled road", surface: "#FFB52E", kerb: "#FFF6D6");
    static readonly Picture Stop = StopPicture("stop", Color.Hex(0x7886AB));
    static readonly Picture LitStop = StopPicture("lit stop", Palette.Red);

    // White and grey, to take the colour of its land.
    static readonly Picture Ground = Picture.Draw("ground", Width, 520, """
        <path d="M0 50Q140 0 300 34T620 40 900 24t180 30V520H0z" fill="#fff"/>
        <path d="M0 68Q140 18 300 52T620 58 900 42t180 30V520H0z" fill="#F3F3F3"/>
        <path d="M60 150q14-16 28 0 14-16 28 0M520 250q14-16 28 0 14-16 28 0M960 120q14-16 28 0 14-16 28 0M600 390q14-16 28 0
                 M30 360q14-16 28 0M1000 400q14-16 28 0 14-16 28 0M380 110q14-16 28 0M700 200q14-16 28 0"
              fill="none" stroke="#D6DCDC" stroke-width="7" stroke-linecap="round"/>
        """);

    static readonly Picture Balloon = Picture.Draw("speech balloon", 200, 160, """
        <path d="M40 6h120a34 34 0 0 1 34 34v56a34 34 0 0 1-34 34h-40l-20 24-20-24H40a34 34 0 0 1-34-34V40A34 34 0 0 1 40 6"
              fill="#fff" stroke="#26304A" stroke-width="7" stroke-linejoin="round"/>
        """);

    static IReadOnlyList<Province> Provinces => Journey.Provinces;

    /// <summary>
    /// Three provinces give 620 + 390 * 2 + 900 = 2300.
    /// </summary>
    static float Height => BottomMargin + Spacing * (Provinces.Count - 1) + TopMargin;

    /// <summary>The player's vehicle, with the label "txt_Current" over it.</summary>
    public Node Arrow => Node["_Arrow"];

    /// <summary>The nodes named "1" and upwards are the stops' lights.</summary>
    public static Node Build()
    {
        // Later nodes lie over earlier ones. The ground is laid from the top of the map down, so
        // that a nearer strip covers the foot of the one beyond. Stretches start at index -2, so
        // their names run from RoadTo-1 to the last stop; RoadTo-1 only fills the lower edge, and
        // Show leaves it travelled.
        var stops = Enumerable.Range(0, Provinces.Count).ToArray();
        return Ui.Box("Map", Width, Height,
        [
            new JourneyMap(),
            .. Enumerable.Range(-2, stops.Length + 4).Reverse().Select(Country),
            .. Enumerable.Range(-2, stops.Length + 1).Select(Stretch),
            .. stops.Reverse().Select(Sight),
            .. stops.Select(stop => Badge("Stop", Stop, stop)),
            .. stops.Select(stop => Badge($"{stop + 1}", LitStop, stop).With(Ui.Image("Star", Icon.Star, 72).At(52, 50))),
            Ui.Prize("Goal", Icon.Trophy, 200).At(0, PointOf(stops[^1]).Y + 340),
            Marker(),
        ]);
    }

    /// <summary>Lights the first <paramref name="lit"/> stops, and puts the vehicle on a stop counted from 1.</summary>
    public void Show(int lit, int current)
    {
        foreach (var (stop, province) in Provinces.Index())
        {
            // With current 3, stops 0 to 2 count as reached, the vehicle's own among them. The
            // lights go by lit instead, so the two can differ.
            var isReached = stop < current;
            Node[$"{stop + 1}"].Active = stop < lit;
            Node.Get<Image>($"Sight{stop}").Picture = isReached ? province.Sight : province.DistantSight;
            Node.Get<Image>($"RoadTo{stop}").Picture = isReached ? TravelledRoad : Road;
        }

        Arrow.At(PointOf(current - 1));
    }

    /// <summary>
    /// Even stops are on the left. The remainder of -1 is -1, not 0, so the sides go on alternating
    /// for indices below 0.
    /// </summary>
    static float SideOf(int stop) => stop % 2 == 0 ? -1 : 1;

    /// <summary>
    /// Measured from the middle of the map: with three provinces stop 0 is at (-255, 620 - 1150),
    /// or (-255, -530).
    /// </summary>
    static Vector2 PointOf(int stop) => new(SideOf(stop) * Swing, BottomMargin + Spacing * stop - Height / 2);

    // It goes on beyond the first stop and the last, to the ends of the map.
    static Node Country(int stop)
    {
        var land = Provinces[Math.Clamp(stop, 0, Provinces.Count - 1)].Land;
        return Ui.Image("Ground", Ground, Width, 520).Tinted(land.Ground.Lighter(0.12f)).At(0, PointOf(stop).Y - 10)
            .Scaled(new Vector3(SideOf(stop), 1, 1));
    }

    /// <summary>
    /// The picture rises from left to right, so a stretch that leaves a right-hand stop is
    /// mirrored. It is 20 taller than the spacing and reaches 10 past both stops, so neighbours
    /// overlap without a gap.
    /// </summary>
    static Node Stretch(int from) => Ui.Image($"RoadTo{from + 1}", TravelledRoad, 630, Spacing + 20)
        .At(0, PointOf(from).Y + Spacing / 2).Scaled(new Vector3(-SideOf(from), 1, 1));

    static Node Sight(int stop)
    {
        var (province, side) = (Provinces[stop], SideOf(stop));
        // Keeps the proportions: a picture 780 wide is halved both ways.
        var size = province.Sight.Size * (SightWidth / province.Sight.Size.X);
        return Ui.Box(province.English, 0, 0,
            Ui.Image("Grove", province.Land.Grove, 150, 170).At(side * 445, stop % 3 * 60 - 70),
            Ui.Image($"Sight{stop}", null, size.X, size.Y).At(-side * 300, size.Y / 2 - 140),
            Ui.Pill("Name", province.Name, minWidth: 230).Scaled(0.76f).At(side * 26, 10),
            Ui.Text("English", province.English, TextStyles.SmallCaption with { Size = 28 }).At(side * 26, -50))
            .At(0, PointOf(stop).Y);
    }

    static Node Badge(string name, Picture plate, int stop) =>
        Ui.Image(name, plate, 160).At(PointOf(stop)).With(Ui.Text("Number", $"{stop + 1}", TextStyles.Caption).At(0, 8));

    static Node Marker() => Ui.Box("_Arrow", 0, 0,
        Ui.Image("Halo", KitArt.Ring, 250).With(new Pulse(0.2f)),
        Ui.Box("Ride", 0, 0, new Bob(new(0, 5, 0), 0.7f), Ui.Image("Bus", null, 250, 200)).At(0, 30),
        Ui.Image("Balloon", Balloon, 190, 150).At(0, 186)
            .With(Ui.Text("txt_Current", "", new TextStyle(40, Palette.Ink)).Sized(160, 104).At(0, 13)));

    /// <summary>
    /// Strokes one path four times, wide to narrow, so the wider ones show only as edges: 7 of
    /// shadow, then 10 of kerb on both sides.
    /// </summary>
    static Picture RoadPicture(string name, string surface, string kerb) => Picture.Draw(name, 630, Spacing + 20, $"""
        <g fill="none">
          <path d="{Bend}" stroke="#26304A" stroke-opacity=".14" stroke-width="116"/>
          <path d="{Bend}" stroke="{kerb}" stroke-width="102"/><path d="{Bend}" stroke="{surface}" stroke-width="82"/>
          <path d="{Bend}" stroke="#fff" stroke-width="7" stroke-dasharray="28 26" stroke-linecap="round"/>
        </g>
        """);

    static Picture StopPicture(string name, Color color) => Picture.Draw(name, 160, 160, $"""
        <circle cx="80" cy="88" r="71" fill="#26304A" opacity=".25"/><circle cx="80" cy="78" r="70" fill="#fff"/>
        <circle cx="80" cy="80" r="58" fill="{color.Darker(0.3f)}"/><ellipse cx="80" cy="73" rx="56" ry="53" fill="{color}"/>
        <path d="M42 54a44 44 0 0 1 40-24" fill="none" stroke="#fff" stroke-opacity=".5" stroke-width="8" stroke-linecap="round"/>
        """);
}
