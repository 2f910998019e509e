using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>
/// A car park in play, and the rules of moving its cars. A car is sent forward or back along its axis, and a box as wide as
/// a lane, cast from its pivot, finds what is in its way: the road takes it out of the car park; a car or an obstacle stops
/// it just short, or bumps it back when it already stands close. The level is won when no car is left. The scene plays the
/// moves that these rules decide; the pilot and the tests play them on copies.
/// </summary>
public sealed class CarPark
{
    /// <summary>How far a car looks along its axis.</summary>
    public const float LongestLook = 50;

    /// <summary>How far beyond the road's edge a leaving car aims.</summary>
    public const float RoadOvershoot = 3;

    readonly CarPlace[] places;

    /// <summary>By car: still in the car park.</summary>
    readonly bool[] parked;

    /// <summary>
    /// The obstacles, the road and the cars, in that order; a car is taken off as soon as it stops being in the way of
    /// others (a car that awaits the plane no longer is), and moved where it stops.
    /// </summary>
    readonly BoxBoard<ParkPiece> boxes;

    /// <summary>The piece of each car, by its place in the board's reading order.</summary>
    readonly ParkPiece[] pieces;

    CarPark(CarPlace[] places, BoxShape[] obstacles, BoxShape[] road)
    {
        (this.places, boxes) = (places, new());
        foreach (var box in obstacles) boxes.Add(ParkPiece.Obstacle, box, Board.ObstacleLayer);
        foreach (var box in road) boxes.Add(ParkPiece.Road, box, Board.RoadLayer);
        pieces = [.. places.Select((_, car) => new ParkPiece(Sighted.Car, car))];
        for (var car = 0; car < places.Length; car++) boxes.Add(pieces[car], places[car].Box, Board.CarLayer);
        parked = [.. places.Select(_ => true)];
        Count = places.Length;
    }

    /// <summary>A copy to be played on its own.</summary>
    public CarPark(CarPark other)
    {
        (places, pieces, boxes) = ([.. other.places], other.pieces, new(other.boxes));
        (parked, Count) = ([.. other.parked], other.Count);
    }

    /// <summary>How many cars the board began with; a car keeps its place in this order.</summary>
    public int Cars => places.Length;

    /// <summary>The cars still in the car park.</summary>
    public int Count { get; private set; }

    public bool IsWon => Count == 0;

    /// <summary>The board as the scene lays it out: its cars in reading order, its obstacles and its road.</summary>
    public static CarPark Deal(Board board) => new(
        [.. board.Cars().Select(car => new CarPlace(car.Type, car.Position, car.Yaw))],
        [.. board.Obstacles().Select(obstacle => Board.Zone(obstacle.Centre, obstacle.Size))],
        [.. board.RoadZones().Select(zone => Board.Zone(zone.Centre.OnGround(), zone.Size))]);

    public CarPlace this[int car] => places[car];

    public bool IsParked(int car) => parked[car];

    /// <summary>It is parked, and neither on its way out nor waiting for the plane: it can be sent, and it stops others.</summary>
    public bool CanMove(int car) => boxes.IsOn(pieces[car]);

    /// <summary>The first obstacle, car or stretch of road that the car's probe meets, going forward or back.</summary>
    public WayAhead Look(int car, bool forward)
    {
        var place = places[car];
        return boxes.BoxCast(new Ray(place.Pivot, place.Heading(forward)), CarSize.Probe, LongestLook, Board.InTheWay, pieces[car]) is { } hit
            ? new(hit.Item.What, hit.Distance, hit.Item.Car)
            : WayAhead.Nothing;
    }

    /// <summary>What the car does when it is sent forward or back, as it stands now. Nothing changes until it is applied.</summary>
    public Drive Decide(int car, bool forward)
    {
        var (place, sight) = (places[car], Look(car, forward));
        var size = place.Size;
        return sight.What switch
        {
            Sighted.Nothing => new(car, forward, DriveKind.Stays, 0, place.Pivot),
            Sighted.Road => Send(DriveKind.Leaves, sight.Distance + RoadOvershoot),
            _ when sight.Distance < size.ContactDistance => new(car, forward, DriveKind.Bumps, sight.Distance, place.Pivot, sight.Car),
            _ => Send(DriveKind.Slides, sight.Distance),
        };

        Drive Send(DriveKind kind, float distance) => new(car, forward, kind, distance,
            place.Pivot + place.Heading(forward) * (distance - size.Shortening(forward)), sight.Car);
    }

    /// <summary>Moves the car as decided: a slide leaves it parked where it stops, and a leave takes it away.</summary>
    public void Apply(Drive drive)
    {
        if (drive.Kind == DriveKind.Slides)
        {
            places[drive.Car] = places[drive.Car] with { Pivot = drive.To };
            boxes.Move(pieces[drive.Car], places[drive.Car].Box);
        }
        else if (drive.Kind == DriveKind.Leaves) Remove(drive.Car);
    }

    /// <summary>Sends a car and moves it as the rules decide; false where it cannot go, or would go nowhere.</summary>
    public bool Play(Slide move)
    {
        if (move.Car < 0 || move.Car >= places.Length || !CanMove(move.Car)) return false;
        var drive = Decide(move.Car, move.Forward);
        if (!drive.Moves) return false;
        Apply(drive);
        return true;
    }

    /// <summary>The plane has come for the car: it no longer stands in anyone's way, but stays in the count until it is lifted.</summary>
    public void AwaitPlane(int car) => boxes.Remove(pieces[car]);

    /// <summary>The car has gone, by road or by air.</summary>
    public void Remove(int car)
    {
        if (!parked[car]) return;
        parked[car] = false;
        boxes.Remove(pieces[car]);
        Count--;
    }
}
