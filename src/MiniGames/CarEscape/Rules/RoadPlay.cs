namespace Tambor.DOZI;

/// <summary>
/// The road puzzle played on its rules with no travel time, for the search and the replay: each tap is decided on the board
/// as the scene decides it and costs a step; a car that leaves is taken off, with every stone that a shovel drives through;
/// each light that a way drives through counts its cars and charges as its trigger does. Won when no car is left, lost when
/// no step is left before that. The pedestrians, who walk in time, are the scene's alone.
/// </summary>
public sealed class RoadPlay
{
    /// <summary>How finely a way is walked for what the car's box passes through.</summary>
    const float Step = 0.1f;

    readonly int[] contacts;

    public RoadPlay(RoadLevel level)
    {
        Board = RoadBoard.Of(level);
        Steps = EscapeRules.StepBudget(level.Cars.Count);
        contacts = new int[Board.Lights.Count];
    }

    /// <summary>A copy played on by itself, for a search.</summary>
    public RoadPlay(RoadPlay other)
    {
        Board = new RoadBoard(other.Board);
        Steps = other.Steps;
        contacts = [.. other.contacts];
    }

    public RoadBoard Board { get; }

    public int Steps { get; private set; }

    /// <summary>How many times a car has driven into each light.</summary>
    public IReadOnlyList<int> Contacts => contacts;

    public bool IsWon => Board.CarsLeft == 0;

    public bool IsLost => !IsWon && Steps <= 0;

    /// <summary>
    /// Taps car <paramref name="index"/>: its way, as the tap decides it, with all that follows from it; null where the rules
    /// refuse the tap (the level is over, or the car has left).
    /// </summary>
    public CarWay? Tap(int index)
    {
        if (IsWon || IsLost || index < 0 || index >= Board.Cars.Count || !Board.IsOn(Board.Cars[index])) return null;
        var car = Board.Cars[index];
        Steps--;
        var way = CarRules.DetectMove(Board, car);
        var driven = Driven(car, way);
        for (var light = 0; light < contacts.Length; light++)
        {
            foreach (var _ in Entries(driven, Board.Lights[light])) Steps -= EscapeRules.LightCharge(++contacts[light]);
        }

        if (car.IsShovel)
        {
            foreach (var stone in Board.Stones)
            {
                if (Board.IsOn(stone) && Entries(driven, stone.Box).Any()) Board.Remove(stone);
            }
        }

        if (way.CanMove) Board.Remove(car.Piece);
        return way;
    }

    /// <summary>The order in which the hint's dry run, repeated, clears the board on its rules; null when it gets stuck.</summary>
    public static List<int>? HintOrder(RoadLevel level)
    {
        var (play, order) = (new RoadPlay(level), new List<int>());
        while (!play.IsWon)
        {
            if (NextHint(play.Board) is not { } next || play.Tap(next.Index) is not { CanMove: true }) return null;
            order.Add(next.Index);
        }

        return order;
    }

    /// <summary>The car that the hint shows: the first still on the board that can leave.</summary>
    public static RoadCar? NextHint(RoadBoard board) => board.Cars.FirstOrDefault(car => board.IsOn(car) && CarRules.IsHintCanMove(board, car));

    /// <summary>
    /// Where the car's middle goes, turned along its way: off the board by its pass path, or out to its blocker by its
    /// bounce path and back the same way.
    /// </summary>
    public static List<Vector3> Driven(RoadCar car, CarWay way)
    {
        var (at, forward) = (car.Position, car.Forward);
        if (way.CanMove)
        {
            return car.Move == CarMove.MoveDir.Forward ? [at, at + forward * GameData.CarMoveDistance] : OnGround(CornerPath.Pass(way.Waypoints), at.Y);
        }

        var lurch = new Vector3[] { at, at + forward * CarMove.Lurch };
        var bounce = car.Move == CarMove.MoveDir.Forward ? [.. way.Waypoints]
            : way.IsStuck ? [.. lurch] : OnGround(CornerPath.Back(way.Waypoints, way.PointIndex, way.PointCount), at.Y);
        for (var i = bounce.Count - 2; i >= 0; i--) bounce.Add(bounce[i]);
        return bounce;
    }

    /// <summary>The way laid at the car's own height, in place: a corner's path is drawn at the crossings' height.</summary>
    public static List<Vector3> OnGround(List<Vector3> way, float height)
    {
        for (var i = 0; i < way.Count; i++) way[i] = way[i] with { Y = height };
        return way;
    }

    /// <summary>The car's middle and turn every step along a way, the turn facing along each stretch as the car does.</summary>
    public static IEnumerable<(Vector3 Centre, Quaternion Turn)> Samples(IReadOnlyList<Vector3> way)
    {
        for (var i = 1; i < way.Count; i++)
        {
            var (from, to) = (way[i - 1], way[i]);
            var length = Vector3.Distance(from, to);
            if (length <= 0) continue;
            var turn = Quaternion.Look(to - from);
            for (var at = 0f; at < length; at += Step) yield return (Vector3.Lerp(from, to, at / length), turn);
        }

        if (way.Count > 1 && Vector3.Distance(way[^2], way[^1]) > 0) yield return (way[^1], Quaternion.Look(way[^1] - way[^2]));
    }

    /// <summary>Each time the car's box, driven along the way, comes to overlap <paramref name="box"/> after standing clear of it.</summary>
    public static IEnumerable<Vector3> Entries(IReadOnlyList<Vector3> way, BoxShape box)
    {
        var inside = false;
        foreach (var (centre, turn) in Samples(way))
        {
            var touches = new BoxShape(centre, RoadBoard.CarSize / 2, turn).Overlaps(box);
            if (touches && !inside) yield return centre;
            inside = touches;
        }
    }
}
