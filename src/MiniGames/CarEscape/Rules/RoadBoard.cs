using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// A board as plain data: every crossing, wall, car and stone as a box where the scene stands it, and which of them are still
/// there. The rays, casts and overlaps of its boxes give the answers that colliders of the same poses would give, so the cars' tests run
/// the same on the scene's board, in a search and in a replay.
/// </summary>
public sealed class RoadBoard
{
    /// <summary>A car's box: its length runs along its heading.</summary>
    public static readonly Vector3 CarSize = new(1, 1, RoadCar.Length);

    /// <summary>The mark at a crossing's centre.</summary>
    public static readonly Vector3 CrossingSize = new(0.6f, 1, 0.6f);

    /// <summary>A wall across a closed side, <see cref="WallOffset"/> from the crossing's centre.</summary>
    public static readonly Vector3 WallSize = new(1.4f, 1, 0.2f);

    public static readonly Vector3 StoneSize = new(0.66f, 1.66f, 0.68f);

    /// <summary>A light's trigger: across the road and a little along it; a car standing clear of it is never inside.</summary>
    public static readonly Vector3 LightSize = new(1.4f, 1, 0.3f);

    /// <summary>How far from a crossing's centre its wall stands, on the closed side.</summary>
    public const float WallOffset = 0.7f;

    RoadBoard(BoxBoard<RoadPiece> boxes, List<RoadCar> cars, List<RoadCrossing> crossings, List<RoadPiece> stones, List<RoadPiece> walls,
        List<BoxShape> lights) => (Boxes, Cars, Crossings, Stones, Walls, Lights) = (boxes, cars, crossings, stones, walls, lights);

    /// <summary>A copy whose pieces are taken off on its own, for a search.</summary>
    public RoadBoard(RoadBoard other) =>
        (Boxes, Cars, Crossings, Stones, Walls, Lights) = (new(other.Boxes), other.Cars, other.Crossings, other.Stones, other.Walls, other.Lights);

    /// <summary>The board's cars, in its order, whether or not they are still on it.</summary>
    public IReadOnlyList<RoadCar> Cars { get; }

    public IReadOnlyList<RoadCrossing> Crossings { get; }

    public IReadOnlyList<RoadPiece> Stones { get; }

    public IReadOnlyList<RoadPiece> Walls { get; }

    /// <summary>The lights' triggers, in the board's order: no test of a car's way sees them, but a car that drives through one pays for it.</summary>
    public IReadOnlyList<BoxShape> Lights { get; }

    /// <summary>The pieces' boxes, on which the cars' rays, casts and overlaps are asked; a piece taken off is seen by none.</summary>
    public BoxBoard<RoadPiece> Boxes { get; }

    public bool IsOn(RoadPiece piece) => Boxes.IsOn(piece);

    public bool IsOn(RoadCar car) => IsOn(car.Piece);

    public int CarsLeft => Cars.Count(IsOn);

    /// <summary>Takes a piece off: a car that has left, a stone that the shovel has taken up.</summary>
    public void Remove(RoadPiece piece) => Boxes.Remove(piece);

    /// <summary>The crossing whose mark is <paramref name="piece"/>.</summary>
    public RoadCrossing CrossingOf(RoadPiece piece) => Crossings.First(crossing => crossing.Piece == piece);

    /// <summary>The board of a plan, in the order in which the scene builds it: each crossing with its walls, the cars, the stones.</summary>
    public static RoadBoard Of(RoadLevel level)
    {
        var boxes = new BoxBoard<RoadPiece>();
        var (cars, crossings, stones, walls) = (new List<RoadCar>(), new List<RoadCrossing>(), new List<RoadPiece>(), new List<RoadPiece>());
        foreach (var (column, row) in level.Cells())
        {
            var centre = RoadLevel.Crossing(column, row);
            var mark = Add(PieceKind.Crossing, crossings.Count, $"Crossing {column},{row}", centre, CrossingSize, 0, GameData.DotDrive);
            RoadPiece? first = null;
            foreach (var side in level.WallsOf(column, row))
            {
                var wall = Add(PieceKind.Wall, walls.Count, $"Wall {column},{row}", centre + side.Direction() * WallOffset, WallSize, side.Yaw(), GameData.Water);
                walls.Add(wall);
                first ??= wall;
            }

            crossings.Add(new RoadCrossing(column, row, level.TypeOf(column, row), mark, FindWall(mark, first)));
        }

        foreach (var spot in level.Cars)
        {
            var car = Add(PieceKind.Car, cars.Count, $"Car{cars.Count}", spot.Place.Position, CarSize, spot.Heading.Yaw(), GameData.Road);
            cars.Add(new RoadCar(cars.Count, car, Quaternion.Euler(0, spot.Heading.Yaw(), 0) * Vector3.UnitZ, spot.Move, spot.Type));
        }

        foreach (var spot in level.Stones) stones.Add(Add(PieceKind.Stone, stones.Count, "Stone", spot.Position, StoneSize, spot.Toward.Yaw(), GameData.Water));
        List<BoxShape> lights = [.. level.Lights.Select(spot => new BoxShape(spot.Position, LightSize / 2, Quaternion.Euler(0, spot.Toward.Yaw(), 0)))];
        return new RoadBoard(boxes, cars, crossings, stones, walls, lights);

        RoadPiece Add(PieceKind kind, int index, string name, Vector3 at, Vector3 size, float yaw, Layer layer)
        {
            var piece = new RoadPiece(kind, index, name, new BoxShape(at, size / 2, Quaternion.Euler(0, yaw, 0)));
            boxes.Add(piece, piece.Box, layer);
            return piece;
        }

        // A crossing's wall is the first wall within reach of its mark, as a crossing looks for it when it starts.
        RoadPiece? FindWall(RoadPiece mark, RoadPiece? own) =>
            own is not null && own.Box.OverlapsSphere(mark.Position, GameData.FindWallRadiu) ? own : null;
    }
}
