using Tambor.MiniGames;

namespace Tambor.CarAwayPuzzle;

/// <summary>
/// The cars still parked, and the rules of moving them: a car swings about its rear until a side touches a neighbour,
/// settles on its angle step over a marker, and on release drives away if nothing is ahead of it or else bumps. The scene
/// plays these rules on its cars as they stand; the search and the tests play them on plain copies.
/// </summary>
public sealed class Yard(IEnumerable<Parked> cars)
{
    /// <summary>How far ahead a leaving car looks.</summary>
    public const float LookAhead = 50;

    /// <summary>Of the thin box that is cast ahead of a released car.</summary>
    public static readonly Vector3 AheadProbe = new(0.005f, 0.005f, 0.1f);

    /// <summary>The side lines run just over the floor.</summary>
    const float SideLift = 0.21f;

    readonly List<Parked> cars = [.. cars];

    /// <summary>The cars' boxes, in the yard's order, laid out again only once a car has turned or gone since the last look.</summary>
    readonly BoxBoard<Place> boxes = new();

    /// <summary>The thing that stands for each place in the yard's order, kept from one lay-out to the next.</summary>
    readonly List<Place> places = [];

    bool moved = true;

    public IReadOnlyList<Parked> Cars => cars;

    public bool IsWon => cars.Count == 0;

    public static Yard Deal(LevelPlan plan) => new(plan.Cars.Select((car, id) =>
        new Parked(id, car.Shape, new Vector3(car.X, 0, car.Z), car.Yaw, car.Pos)));

    /// <summary>A copy to be played on its own, which looks at the boxes of this one until a car turns or goes.</summary>
    public Yard Copy() => new(this);

    Yard(Yard other)
        : this(other.cars) => (places, boxes, moved) = (other.places, new(other.boxes), other.moved);

    /// <summary>Takes the cars afresh from where they stand, in their order, without making a new yard each time.</summary>
    public void Refill<T>(IReadOnlyList<T> parked, Func<T, int, Parked> pose)
    {
        cars.Clear();
        for (var i = 0; i < parked.Count; i++) cars.Add(pose(parked[i], i));
        moved = true;
    }

    public int IndexOf(int id) => cars.FindIndex(car => car.Id == id);

    public void Turn(int car, float yaw) => (cars[car], moved) = (cars[car].TurnedTo(yaw), true);

    public void RemoveAt(int car)
    {
        cars.RemoveAt(car);
        moved = true;
    }

    /// <summary>
    /// The side test of a car turned to a yaw: a line along each side from its rear out to its reach, the left one first.
    /// A side that touches leaves the car only the turn away from it. The search widens the lines by a margin, to prove
    /// only swings that clear their neighbours by it.
    /// </summary>
    public SideContact SideTest(int car, float yaw, float margin = 0)
    {
        if (SideLine(car, yaw, -1, margin) is var (other, point)) return new(RotateDirection.Right, other, point);
        return SideLine(car, yaw, 1, margin) is var (another, at) ? new(RotateDirection.Left, another, at) : SideContact.Free;
    }

    /// <summary>Whether the side that leads a turn with the clock (<paramref name="sign"/> 1: the right) or against it touches.</summary>
    public bool LeadingSideTouches(int car, float yaw, int sign, float margin) => SideLine(car, yaw, sign, margin) is not null;

    /// <summary>The line along the right side (<paramref name="side"/> 1) or the left (−1), and what it meets first.</summary>
    (int Other, Vector3 Point)? SideLine(int car, float yaw, int side, float margin)
    {
        var moved = cars[car].TurnedTo(yaw);
        var from = moved.Rear + moved.Right * (side * (moved.Shape.Width + margin)) + Vector3.UnitY * SideLift;
        return Linecast(car, from, from + moved.Forward * moved.Shape.EndValue);
    }

    /// <summary>What the car meets driving straight ahead from where it stands.</summary>
    public WayOut Ahead(int car)
    {
        var mover = cars[car];
        if (Boxes().BoxCast(new Ray(mover.Rear, mover.Forward), AheadProbe, LookAhead, LayerMask.All, places[car]) is not { } hit) return WayOut.Clear;
        return new WayOut(hit.Item.Index, hit.Point, Vector3.Dot(hit.Point - mover.Rear, mover.Forward) - mover.Shape.CarLength);
    }

    /// <summary>The car settles on <paramref name="yaw"/> and is let go: it leaves when its way is clear, and that is told.</summary>
    public WayOut Release(int car, float yaw)
    {
        Turn(car, yaw);
        var way = Ahead(car);
        if (way.IsClear) RemoveAt(car);
        return way;
    }

    /// <summary>The cars, in order, whose way ahead is clear as they stand: those that a hint may point at.</summary>
    public List<int> FreeCars(List<int> into)
    {
        into.Clear();
        for (var i = 0; i < cars.Count; i++)
        {
            if (Ahead(i).IsClear) into.Add(i);
        }

        return into;
    }

    /// <summary>The snap heading over a marker at this yaw, or null where the nose is over none.</summary>
    public float? SnapAt(int car, float yaw)
    {
        var parked = cars[car];
        return FloorMarkers.Under(parked, yaw) < 0 ? null : Snapping.CorrectYaw(yaw, parked.Shape.Angle, parked.Pos);
    }

    (int Other, Vector3 Point)? Linecast(int car, Vector3 from, Vector3 to) =>
        Boxes().Linecast(from, to, LayerMask.All, places[car]) is { } hit ? (hit.Item.Index, hit.Point) : null;

    BoxBoard<Place> Boxes()
    {
        if (!moved) return boxes;
        boxes.Clear();
        for (var i = 0; i < cars.Count; i++)
        {
            if (i == places.Count) places.Add(new Place(i));
            boxes.Add(places[i], cars[i].Box, Layer.Default);
        }

        moved = false;
        return boxes;
    }

    /// <summary>A place in the yard's order, as a thing of its board of boxes.</summary>
    sealed record Place(int Index);
}
