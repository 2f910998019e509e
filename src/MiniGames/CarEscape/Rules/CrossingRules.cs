using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// A crossing's part of a turning car's decision: whether its way out is free, and the corners of the way it drives, or the
/// way up to what blocks it and how far into the last turn it gets. A U-turn turns twice, at this crossing and at the next one
/// where it may turn back.
/// </summary>
public static class CrossingRules
{
    /// <summary>True when the crossing lets a car turn toward <paramref name="dir"/>: any way but at its wall.</summary>
    public static bool CanRot(RoadCrossing crossing, Vector3 dir, List<string>? notes = null) =>
        CanRot(crossing.Type, crossing.Position, crossing.Wall?.Position, dir, notes);

    /// <summary>The same for a crossing of <paramref name="type"/> at <paramref name="at"/>, with its wall at <paramref name="wall"/>, if it has one.</summary>
    public static bool CanRot(IntersectionType type, Vector3 at, Vector3? wall, Vector3 dir, List<string>? notes = null)
    {
        if (type == IntersectionType.X_Type || wall is not { } standing) return true;
        var toWall = Vector3.Normalize(standing - at) with { Y = 0 };
        var angle = Vector3.Angle(dir, toWall);
        notes?.Add($"两个方向之间的角度：{angle}");
        return angle >= GameData.CanRotAngle;
    }

    /// <summary>What stands on the crossing, seen as the car sees what stops it; none when it is free.</summary>
    public static RoadPiece? IsSphereDetectCars(RoadBoard board, RoadCrossing crossing, RoadCar car) =>
        board.Boxes.OverlapSphere(crossing.Position, GameData.IntersectionSideLength, Occupants(car))?.Item;

    /// <summary>The nearest crossing beyond <paramref name="mark"/>, straight on along <paramref name="along"/>, that allows <paramref name="turn"/>.</summary>
    public static RoadCrossing? NextTurning(RoadBoard board, RoadCrossing mark, Vector3 along, Vector3 turn, List<string>? notes)
    {
        var hits = board.Boxes.RaycastAll(new Ray(mark.Position, along), GameData.CarRayDectectDistance, GameData.OnlyIntersectionLayer, []);
        if (hits.Count > 0) notes?.Add($"第一个路口{hits[0].Item}");
        foreach (var ahead in hits)
        {
            var next = board.CrossingOf(ahead.Item);
            if (CanRot(next, turn, notes)) return next;
        }

        return null;
    }

    /// <summary>
    /// What stands on the road from crossing <paramref name="from"/> to crossing <paramref name="to"/> along
    /// <paramref name="along"/>, looked for from a little before the first.
    /// </summary>
    public static BoxHit<RoadPiece>? Between(RoadBoard board, RoadCrossing from, RoadCrossing to, Vector3 along, RoadCar car) =>
        board.Boxes.Raycast(new Ray(from.Position - along * GameData.IntersectionSideLength, along),
            Vector3.Distance(from.Position, to.Position) + GameData.IntersectionSideLength, Occupants(car));

    /// <summary>The turn decision at <paramref name="mark"/> for a car that comes in along <paramref name="f"/>.</summary>
    /// <param name="rotDir">True for a turn to the right.</param>
    public static CarWay DetectDir(RoadBoard board, RoadCrossing mark, Vector3 f, bool rotDir, RoadCar car, List<string>? notes = null)
    {
        notes?.Add("路口检测");
        if (car.Move == CarMove.MoveDir.Forward) return new CarWay(true, []);
        var t = EscapeRules.Turn(f, rotDir);
        var (c, m1) = (car.Position, mark.Position);

        if (Occupier(board, mark, mark, f, car) is var (occupier, q))
        {
            notes?.Add("路口有车占道");
            return CarWay.Blocked([c], q, f, occupier);
        }

        if (!car.IsUTurn)
        {
            if (ExitSweep(board, m1, t, car, notes) is not { } blocker)
            {
                notes?.Add("路口未检测到车辆，允许通行");
                var corner = new Vector3(m1.X, c.Y, m1.Z);
                return new CarWay(true, [c, corner, corner + t * GameData.CarRayDectectDistance]);
            }

            notes?.Add("路口检测到车辆，不能通行");
            var p = CarRules.ProjectPointOnAxis(m1, blocker.Item.Box.ClosestPoint(m1), t);
            return StopAt([c], m1, f, t, p, pointIndex: 1, blocker.Item);
        }

        notes?.Add("路口无车，继续检测");
        var sideMask = car.IsShovel ? GameData.CarAndIntersectionLayer : GameData.CarAndSpecialLayerAndIntersetionLayer;

        // No crossing on the way to turn back at, or a wall: the car is blocked where it stands.
        if (board.Boxes.Raycast(new Ray(m1, t), GameData.CarRayDectectDistance, sideMask) is not { } side) return CarWay.Stuck(car);
        if (side.Item.Kind != PieceKind.Crossing)
        {
            if (side.Item.Kind is not (PieceKind.Car or PieceKind.Stone)) return CarWay.Stuck(car);
            notes?.Add("不能通行");
            return StopAt([c], m1, f, t, side.Point, pointIndex: 1, side.Item);
        }

        notes?.Add("通过下个路口进一步检测");
        notes?.Add("首先要检测下个路口是不是T形路口");
        var m2 = board.CrossingOf(side.Item);
        var r = EscapeRules.Turn(t, rotDir);
        RoadCrossing last;
        if (m2.Type == IntersectionType.X_Type)
        {
            notes?.Add("X型路口");
            if (Occupier(board, m2, mark, t, car) is var (held, q4)) return OccupiedAhead(c, m1, q4, t, held, notes);
            notes?.Add("下一个路口没有车辆占道，检测最后一步情况");
            last = m2;
        }
        else if (CanRot(m2, r, notes))
        {
            notes?.Add("LT型路口");
            notes?.Add("此路口可以转弯");
            last = m2;
        }
        else
        {
            notes?.Add("LT型路口");
            notes?.Add("此路口不能转弯，寻找下个可以转弯的路口");

            // No crossing to turn back at: blocked where it stands.
            if (NextTurning(board, m2, t, r, notes) is not { } m3) return CarWay.Stuck(car);
            notes?.Add($"找到可以转弯的路口{m3.Piece}");
            if (Between(board, m2, m3, t, car) is { } between)
            {
                notes?.Add("两个路口之间有车辆阻挡,不能通行");
                return CarWay.Blocked([c, m1], between.Point, t, between.Item, pointIndex: 2);
            }

            notes?.Add("两个路口之间没有车，到下个可转弯的路口再检测");
            if (Occupier(board, m3, mark, t, car) is var (held, q6)) return OccupiedAhead(c, m1, q6, t, held, notes);
            notes?.Add("下一个路口没有车辆占道，检测最后一步情况");
            last = m3;
        }

        var m = last.Position;
        if (ExitSweep(board, m, r, car, notes) is not { } end)
        {
            notes?.Add("进一步未检测到车辆，允许通行");
            return new CarWay(true, [c, m1, m, m + r * GameData.CarRayDectectDistance], PointIndex: 2);
        }

        notes?.Add("最后一步检测到车辆，不能通行");
        var contact = CarRules.ProjectPointOnAxis(m, end.Item.Box.ClosestPoint(m), r);
        var stop = StopAt([c, m1], m, t, r, contact, pointIndex: 2, end.Item) with { HitPos = contact };
        if (last == m2) notes?.Add($"{StopClass.LogNumber(stop.PointCount)}");
        return stop;
    }

    static CarWay OccupiedAhead(Vector3 c, Vector3 m1, Vector3 q, Vector3 t, RoadPiece occupier, List<string>? notes)
    {
        notes?.Add("下一个路口有车占道");
        return CarWay.Blocked([c, m1], q, t, occupier, pointIndex: 2);
    }

    /// <summary>
    /// What stands on <paramref name="at"/>, and its point nearest to <paramref name="reference"/>, on the line through that
    /// along the car's way; none when the crossing is free.
    /// </summary>
    static (RoadPiece Occupier, Vector3 Point)? Occupier(RoadBoard board, RoadCrossing at, RoadCrossing reference, Vector3 along, RoadCar car)
    {
        if (IsSphereDetectCars(board, at, car) is not { } occupier) return null;
        var closest = occupier.Box.ClosestPoint(reference.Position);
        return (occupier, CarRules.ProjectPointOnAxis(reference.Position, closest, along));
    }

    static CarWay StopAt(Vector3[] start, Vector3 m, Vector3 arriving, Vector3 leaving, Vector3 contact, int pointIndex, RoadPiece blocker)
    {
        var (count, points) = StopClass.Of(m, arriving, leaving, contact, RoadCar.HalfCar);
        return new CarWay(false, [.. start, .. points], pointIndex, count, blocker, leaving);
    }

    /// <summary>The nearest of what a capsule from the crossing along <paramref name="e"/> meets, or overlaps where it starts.</summary>
    static BoxHit<RoadPiece>? ExitSweep(RoadBoard board, Vector3 m, Vector3 e, RoadCar car, List<string>? notes)
    {
        var hits = board.Boxes.CapsuleCastAll(m, m + e * GameData.CarRayDectectDistance, GameData.IntersectionSideLength, e,
            GameData.CarRayDectectDistance, Occupants(car), []);
        notes?.Add($"{hits.Count}");
        if (hits.Count == 0) return null;
        var best = hits.MinBy(hit => Vector3.Distance(hit.Item.Position, m));
        notes?.Add(best.Item.ToString());
        return best;
    }

    /// <summary>What can stand in a car's way: cars, and for any car but the shovel the stones and walls too.</summary>
    static LayerMask Occupants(RoadCar car) => car.IsShovel ? GameData.OnlyCarLayer : GameData.CarAndSpecialLayer;
}
