using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// A tapped car's decision on the board: a straight car looks ahead with a capsule; a turning car looks up to the first
/// crossing on its way, and the crossing where it may turn decides the rest (<see cref="CrossingRules"/>).
/// </summary>
public static class CarRules
{
    /// <summary>
    /// Decides whether the car leaves and lays its way. <paramref name="notes"/> gathers the decision's log lines; the hint's
    /// dry run gives none, and comes to the same answer.
    /// </summary>
    public static CarWay DetectMove(RoadBoard board, RoadCar car, List<string>? notes = null)
    {
        notes?.Add("检测通行");
        var way = car.Move == CarMove.MoveDir.Forward ? Straight(board, car, notes) : Turning(board, car, notes);
        return notes is null ? way : way with { Notes = notes };
    }

    /// <summary>The hint's dry run: the tap's answer, with nothing laid or logged.</summary>
    public static bool IsHintCanMove(RoadBoard board, RoadCar car) => DetectMove(board, car).CanMove;

    static CarWay Straight(RoadBoard board, RoadCar car, List<string>? notes)
    {
        notes?.Add("直行");
        if (IsCarRayDetectPass(board, car, car.Forward, notes) is not { } hit) return new CarWay(true, []);
        return new CarWay(false, [car.Position, hit.Point - car.Forward * RoadCar.HalfCar], Blocker: hit.Item, HitPos: hit.Point);
    }

    /// <summary>
    /// The straight test: a capsule of the look-ahead's radius from the car along <paramref name="dir"/>, which does not see
    /// the car itself. Null when nothing is in the way; else the nearest blocker, and where it stands on the car's line.
    /// </summary>
    public static BoxHit<RoadPiece>? IsCarRayDetectPass(RoadBoard board, RoadCar car, Vector3 dir, List<string>? notes = null)
    {
        var unit = Vector3.Normalize(dir);
        var hits = board.Boxes.CapsuleCastAll(car.Position, car.Position + unit * GameData.CarRayDectectDistance, GameData.IntersectionSideLength,
            unit, GameData.CarRayDectectDistance, car.IsShovel ? GameData.OnlyCarLayer : GameData.CarAndSpecialLayer, [], except: car.Piece);
        if (hits.Count == 0) return null;
        var nearest = FindNearestHit(hits, car.Position);
        notes?.Add(nearest.Item.ToString());
        return nearest with { Point = ProjectPointOnAxis(car.Position, nearest.Item.Box.ClosestPoint(car.Position), dir) };
    }

    static CarWay Turning(RoadBoard board, RoadCar car, List<string>? notes)
    {
        notes?.Add("转弯或调头");
        var forward = car.Forward;
        var ahead = car.IsShovel ? GameData.CarAndIntersectionLayer : GameData.CarAndSpecialLayerAndIntersetionLayer;
        if (board.Boxes.Raycast(new Ray(car.Position, forward), GameData.CarRayDectectDistance, ahead) is not { } hit) return CarWay.Stuck(car);
        notes?.Add($"车辆检测到{hit.Item}");
        if (hit.Item.Kind != PieceKind.Crossing)
        {
            // A car, a stone, or a wall that a crossing should have come before.
            notes?.Add("不能通行");
            return CarWay.Blocked([car.Position], hit.Point, car.Forward, hit.Item);
        }

        notes?.Add("交给路口检测，判断是什么路口");
        var mark = board.CrossingOf(hit.Item);
        var turn = EscapeRules.Turn(forward, car.TurnsRight);
        if (mark.Type == IntersectionType.X_Type)
        {
            notes?.Add("X型路口");
            return CrossingRules.DetectDir(board, mark, forward, car.TurnsRight, car, notes);
        }

        notes?.Add("LT型路口");
        if (CrossingRules.CanRot(mark, turn))
        {
            notes?.Add("此路口可以转弯");
            return CrossingRules.DetectDir(board, mark, forward, car.TurnsRight, car, notes);
        }

        notes?.Add("此路口不能转弯，寻找下个可以转弯的路口");
        if (CrossingRules.NextTurning(board, mark, forward, turn, notes) is not { } next) return CarWay.Stuck(car);
        notes?.Add($"找到可以转弯的路口{next.Piece}");
        if (CrossingRules.Between(board, mark, next, forward, car) is { } blocker)
        {
            notes?.Add("两个路口之间有车辆阻挡,不能通行");
            return CarWay.Blocked([car.Position], blocker.Point, car.Forward, blocker.Item);
        }

        notes?.Add("两个路口之间没有车，到下个路口再检测");
        return CrossingRules.DetectDir(board, next, forward, car.TurnsRight, car, notes);
    }

    /// <summary>Of the hits, the one whose piece comes nearest to <paramref name="target"/>; the first of equals stays.</summary>
    public static BoxHit<RoadPiece> FindNearestHit(List<BoxHit<RoadPiece>> hits, Vector3 target) =>
        hits.MinBy(hit => Vector3.Distance(hit.Item.Box.ClosestPoint(target), target));

    /// <summary>The foot of <paramref name="point"/> on the line through <paramref name="origin"/> along <paramref name="axisDirection"/>.</summary>
    public static Vector3 ProjectPointOnAxis(Vector3 origin, Vector3 point, Vector3 axisDirection)
    {
        var axis = axisDirection.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(axisDirection);
        return origin + axis * Vector3.Dot(point - origin, axis);
    }
}
