namespace Tambor.RemoveCar;

/// <summary>
/// A car park around the origin, read from a map. A car is its nose (^ v &lt; &gt;) and behind it s, m or ll for its size;
/// T is a planter and o a stand of cones. The map's outermost squares are the narrow kerb, where # is a barrier.
/// </summary>
public sealed record Board(Landscape Landscape, string[] Map)
{
    public const float Cell = 1.9f;
    public const float Kerb = 0.6f;
    public const float RoadWidth = 2.3f;
    public const char Barrier = '#', Planter = 'T', Cones = 'o';

    /// <summary>Where the road ends, well beyond the top of the screen.</summary>
    public const float RoadEnd = 34;

    /// <summary>How tall the boxes of obstacles and of the road are: low enough never to come between the pointer and a car.</summary>
    public const float ZoneHeight = 0.3f;

    /// <summary>The layers of cars, of obstacles and of the road, which a car's look along its axis meets together.</summary>
    public static readonly Layer CarLayer = new(15), ObstacleLayer = new(16), RoadLayer = new(17);

    const string Noses = "^>v<";
    const string Sizes = "sml";
    const float BendRadius = 1.9f;

    public const string File = "boards.json";

    public static IReadOnlyList<Board> All => Shipped.Value;

    /// <summary>Read once; a file that does not fit is refused each time it is asked for, naming its line.</summary>
    static readonly Lazy<Board[]> Shipped = new(() => ContentFolder.Of<SlideCarsGame>().Json<Board[]>(File));

    public static LayerMask InTheWay => CarLayer | ObstacleLayer | RoadLayer;

    public int Columns => Map[0].Length - 2;

    public int Rows => Map.Length - 2;

    /// <summary>From the middle to the road's inner edge.</summary>
    public Vector2 Half => new Vector2(Columns, Rows) * (Cell / 2) + new Vector2(Kerb);

    /// <summary>From the middle to the road's centre line.</summary>
    public Vector2 Ring => Half + new Vector2(RoadWidth / 2);

    /// <summary>The road's centre line: clockwise from the top left corner past every lane, then away to the north.</summary>
    public Route Road()
    {
        var (ring, bend) = (Ring, Ring - new Vector2(BendRadius));
        Vector2[] line =
        [
            new(-bend.X, ring.Y),
            .. Outline.Arc(bend, BendRadius, 90, 0, 4),
            .. Outline.Arc(bend with { Y = -bend.Y }, BendRadius, 0, -90, 4),
            .. Outline.Arc(-bend, BendRadius, 270, 180, 4),
            new(-ring.X, RoadEnd + Cell),
        ];

        // A spline swings wide between unevenly spaced points.
        var rough = Route.Straight([.. line.Select(point => point.OnGround())]);
        return Route.Smooth([.. Enumerable.Range(0, (int)rough.Length + 1).Select(step => rough.PointAt(step))]);
    }

    /// <summary>Each car's size, the place of its pivot and its heading, in reading order.</summary>
    public IEnumerable<(CarType Type, Vector3 Position, float Yaw)> Cars()
    {
        foreach (var (column, row, sign) in Squares().Where(square => Noses.Contains(square.Sign)))
        {
            var yaw = 90f * Noses.IndexOf(sign);
            var forward = Vector3.Round(Quaternion.Euler(0, yaw, 0) * Vector3.Forward);
            var type = (CarType)Sizes.IndexOf(Map[row + (int)forward.Z][column - (int)forward.X]);
            var size = CarSize.Of(type);
            yield return (type, AreaOf(column, row).Centre - forward * ((size.Cells - 1) * Cell / 2 + size.Offset), yaw);
        }
    }

    /// <summary>The four stretches of the road around the car park, each as long as the side it runs along.</summary>
    public IEnumerable<(Vector2 Centre, Vector2 Size)> RoadZones()
    {
        var ring = Ring;
        var (across, along) = (new Vector2(2 * ring.X, RoadWidth), new Vector2(RoadWidth, 2 * ring.Y));
        return [(new(0, ring.Y), across), (new(0, -ring.Y), across), (new(ring.X, 0), along), (new(-ring.X, 0), along)];
    }

    /// <summary>The box that stands for an obstacle or a stretch of road, flat on the ground.</summary>
    public static BoxShape Zone(Vector3 centre, Vector2 size) => new(centre, size.OnGround(ZoneHeight) / 2, Quaternion.Identity);

    public IEnumerable<(char Sign, Vector3 Centre, Vector2 Size)> Obstacles() =>
        from square in Squares()
        where square.Sign is Barrier or Planter or Cones
        let area = AreaOf(square.Column, square.Row)
        select (square.Sign, area.Centre, area.Size);

    IEnumerable<(int Column, int Row, char Sign)> Squares() =>
        Map.SelectMany((line, row) => line.Select((sign, column) => (column, row, sign)));

    (Vector3 Centre, Vector2 Size) AreaOf(int column, int row)
    {
        var (across, down) = (Span(column, Columns), Span(row, Rows));
        return (new Vector3(across.Middle, 0, -down.Middle), new Vector2(across.Length, down.Length));

        static (float Middle, float Length) Span(int index, int count) => index == 0 || index > count
            ? ((index == 0 ? -1 : 1) * (count * Cell + Kerb) / 2, Kerb)
            : ((index - (count + 1) / 2f) * Cell, Cell);
    }
}
