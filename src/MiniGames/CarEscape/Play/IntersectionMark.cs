namespace Tambor.DOZI;

/// <summary>
/// The mark at the centre of a crossing. A turning car hands it the decision: whether the way out is free, and the corners
/// of the way it drives, or the way up to what blocks it and how far into the last turn it gets.
/// </summary>
public sealed class IntersectionMark : Component
{
    const float Unit = 1e-5f;

    readonly List<Collider> Found = [];
    readonly List<Hit> Hits = [];

    public IntersectionMark(IntersectionType type) => currentType = type;

    /// <summary>The wall that closes one side of a corner or a T, if there is one.</summary>
    public Wall? wall { get; set; }

    public IntersectionType currentType { get; set; }

    protected override void OnStart() => FindWall();

    public void FindWall()
    {
        if (wall is not null) return;
        Physics.OverlapSphere(Node.Position, GameData.FindWallRadiu, Found, GameData.CarAndSpecialLayer);
        foreach (var collider in Found)
        {
            if (collider.Node.Find<Wall>() is not { } found) continue;
            wall = found;
            break;
        }
    }

    /// <summary>True when the crossing lets a car turn toward <paramref name="dir"/>: any way but at its wall.</summary>
    public bool CanRot(Vector3 dir)
    {
        if (currentType == IntersectionType.X_Type || wall is not { IsAlive: true }) return true;
        var toWall = Vector3.Normalize(wall.Node.Position - Node.Position) with { Y = 0 };
        var angle = Angle(dir, toWall);
        DebugExtend.Log($"两个方向之间的角度：{angle}");
        return angle >= GameData.CanRotAngle;
    }

    static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-15f) return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * 180 / MathF.PI;
    }

    /// <summary>Something stands on the crossing; it becomes what stops the car.</summary>
    public bool IsSphereDetectCars(CarMove cm)
    {
        Physics.OverlapSphere(Node.Position, GameData.IntersectionSideLength, Found, OccupantMask(cm));
        if (Found.Count == 0) return false;
        cm.hitCar = Found[0].Node;
        return true;
    }

    /// <summary>The turn decision; a way that is free is laid in the car's waypoints, and so is a blocked one up to its blocker.</summary>
    public bool DetectDir(Vector3 fromDir, bool rotDir, CarMove cm) => Decide(fromDir, rotDir, cm, lays: true);

    /// <summary>The same answer, laying nothing, for the hint.</summary>
    public bool IsHintDetectDir(Vector3 fromDir, bool rotDir, CarMove cm) => Decide(fromDir, rotDir, cm, lays: false);

    bool Decide(Vector3 f, bool rotDir, CarMove cm, bool lays)
    {
        if (lays) DebugExtend.Log("路口检测");
        if (cm.currentMoveDir == CarMove.MoveDir.Forward) return true;
        var t = EscapeRules.Turn(f, rotDir);
        var (c, m1, half) = (cm.Node.Position, Node.Position, cm.CarSize.X / 2);
        var isUTurn = cm.currentMoveDir is CarMove.MoveDir.AroundLeft or CarMove.MoveDir.AroundRight;

        if (OccupierPoint(this, this, f, cm) is { } q)
        {
            if (lays)
            {
                DebugExtend.Log("路口有车占道");
                Lay(cm, [c, q - f * half], pointIndex: 1, hitDir: f);
            }

            return false;
        }

        if (!isUTurn)
        {
            if (ExitSweep(m1, t, cm) is not { } blocker)
            {
                if (lays)
                {
                    DebugExtend.Log("路口未检测到车辆，允许通行");
                    var corner = new Vector3(m1.X, c.Y, m1.Z);
                    cm.waypoints = [c, corner, corner + t * GameData.CarRayDectectDistance];
                }

                return true;
            }

            if (lays)
            {
                DebugExtend.Log("路口检测到车辆，不能通行");
                var p = ProjectPointOnAxis(Node, blocker.Collider.ClosestPoint(m1), t);
                StopAt(cm, [c], m1, f, t, p, pointIndex: 1, blocker.Node);
            }

            return false;
        }

        if (lays) DebugExtend.Log("路口无车，继续检测");
        if (!Physics.Raycast(new Ray(m1, t), out var side, GameData.CarRayDectectDistance, SideMask(cm)))
        {
            // No crossing on the way to turn back at: the car is blocked where it stands.
            return false;
        }

        if (side.Node.Find<IntersectionMark>() is not { } m2)
        {
            if (side.Node.Tag == CarMove.Tag || side.Node.Find<Stone>() is not null)
            {
                if (lays)
                {
                    DebugExtend.Log("不能通行");
                    StopAt(cm, [c], m1, f, t, side.Point, pointIndex: 1, side.Node);
                }
            }

            return false;
        }

        if (lays)
        {
            DebugExtend.Log("通过下个路口进一步检测");
            DebugExtend.Log("首先要检测下个路口是不是T形路口");
        }

        var r = EscapeRules.Turn(t, rotDir);
        IntersectionMark last;
        if (m2.currentType == IntersectionType.X_Type || m2.CanRot(r))
        {
            if (m2.currentType == IntersectionType.X_Type)
            {
                if (lays) DebugExtend.Log("X型路口");
                if (OccupierPoint(m2, this, t, cm) is { } q4) return OccupiedAhead(cm, c, m1, q4, t, half, lays);
                if (lays) DebugExtend.Log("下一个路口没有车辆占道，检测最后一步情况");
            }
            else if (lays)
            {
                DebugExtend.Log("LT型路口");
                DebugExtend.Log("此路口可以转弯");
            }

            last = m2;
        }
        else
        {
            if (lays)
            {
                DebugExtend.Log("LT型路口");
                DebugExtend.Log("此路口不能转弯，寻找下个可以转弯的路口");
            }

            Physics.RaycastAll(new Ray(m2.Node.Position, t), Hits, GameData.CarRayDectectDistance, GameData.OnlyIntersectionLayer);
            if (lays && Hits.Count > 0) DebugExtend.Log($"第一个路口{Hits[0].Node.Name}");
            IntersectionMark? m3 = null;
            foreach (var ahead in Hits)
            {
                if (ahead.Node.Find<IntersectionMark>() is { } mark && mark.CanRot(r))
                {
                    m3 = mark;
                    break;
                }
            }

            // No crossing to turn back at: blocked where it stands.
            if (m3 is null) return false;
            if (lays) DebugExtend.Log($"找到可以转弯的路口{m3.Node.Name}");
            var from = m2.Node.Position - t * GameData.IntersectionSideLength;
            var length = Vector3.Distance(m2.Node.Position, m3.Node.Position) + GameData.IntersectionSideLength;
            if (Physics.Raycast(new Ray(from, t), out var between, length, OccupantMask(cm)))
            {
                if (lays)
                {
                    DebugExtend.Log("两个路口之间有车辆阻挡,不能通行");
                    Lay(cm, [c, m1, between.Point - t * half], pointIndex: 2, hitDir: t, blocker: between.Node);
                }

                return false;
            }

            if (lays) DebugExtend.Log("两个路口之间没有车，到下个可转弯的路口再检测");
            if (OccupierPoint(m3, this, t, cm) is { } q6) return OccupiedAhead(cm, c, m1, q6, t, half, lays);
            if (lays) DebugExtend.Log("下一个路口没有车辆占道，检测最后一步情况");
            last = m3;
        }

        var m = last.Node.Position;
        if (ExitSweep(m, r, cm) is not { } end)
        {
            if (lays)
            {
                DebugExtend.Log("进一步未检测到车辆，允许通行");
                Lay(cm, [c, m1, m, m + r * GameData.CarRayDectectDistance], pointIndex: 2, hitDir: null);
            }

            return true;
        }

        if (lays)
        {
            DebugExtend.Log("最后一步检测到车辆，不能通行");
            var p = ProjectPointOnAxis(last.Node, end.Collider.ClosestPoint(m), r);
            cm.hitPos = p;
            var count = StopAt(cm, [c, m1], m, t, r, p, pointIndex: 2, end.Node);
            if (last == m2) DebugExtend.Log(StopClass.LogNumber(count));
        }

        return false;
    }

    bool OccupiedAhead(CarMove cm, Vector3 c, Vector3 m1, Vector3 q, Vector3 t, float half, bool lays)
    {
        if (lays)
        {
            DebugExtend.Log("下一个路口有车占道");
            Lay(cm, [c, m1, q - t * half], pointIndex: 2, hitDir: t);
        }

        return false;
    }

    /// <summary>
    /// The point of whatever stands on <paramref name="at"/>, projected on the line through <paramref name="reference"/>
    /// along the car's way, or null when the crossing is free.
    /// </summary>
    static Vector3? OccupierPoint(IntersectionMark at, IntersectionMark reference, Vector3 along, CarMove cm)
    {
        if (!at.IsSphereDetectCars(cm)) return null;
        var collider = cm.hitCar!.Find<Collider>();
        var closest = collider?.ClosestPoint(reference.Node.Position) ?? cm.hitCar.Position;
        return ProjectPointOnAxis(reference.Node, closest, along);
    }

    static int StopAt(CarMove cm, Vector3[] start, Vector3 m, Vector3 arriving, Vector3 leaving, Vector3 contact, int pointIndex, Node blocker)
    {
        var (count, points) = StopClass.Of(m, arriving, leaving, contact, cm.CarSize.X / 2);
        cm.pointCount = count;
        Lay(cm, [.. start, .. points], pointIndex, hitDir: leaving, blocker);
        return count;
    }

    static void Lay(CarMove cm, List<Vector3> path, int pointIndex, Vector3? hitDir, Node? blocker = null)
    {
        cm.waypoints = path;
        cm.pointIndex = pointIndex;
        if (hitDir is { } dir) cm.hitDir = dir;
        if (blocker is not null) cm.hitCar = blocker;
    }

    /// <summary>The nearest of what a capsule from the crossing along <paramref name="e"/> meets, or overlaps where it starts.</summary>
    Hit? ExitSweep(Vector3 m, Vector3 e, CarMove cm)
    {
        Physics.CapsuleCastAll(m, m + e * GameData.CarRayDectectDistance, GameData.IntersectionSideLength, e, Hits,
            GameData.CarRayDectectDistance, OccupantMask(cm));
        DebugExtend.Log(Hits.Count);
        if (Hits.Count == 0) return null;
        var (best, bestDistance) = (Hits[0], float.MaxValue);
        foreach (var hit in Hits)
        {
            var distance = Vector3.Distance(hit.Node.Position, m);
            if (distance < bestDistance) (best, bestDistance) = (hit, distance);
        }

        DebugExtend.Log(best.Node.Name);
        return best;
    }

    static LayerMask OccupantMask(CarMove cm) => cm.IsShovel ? GameData.OnlyCarLayer : GameData.CarAndSpecialLayer;

    static LayerMask SideMask(CarMove cm) =>
        cm.IsShovel ? GameData.CarAndIntersectionLayer : GameData.CarAndSpecialLayerAndIntersetionLayer;

    /// <summary>The foot of <paramref name="point"/> on the line through the mark along <paramref name="axisDirection"/>.</summary>
    public Vector3 ProjectPointOnAxis(Vector3 point, Vector3 axisDirection) => ProjectPointOnAxis(Node, point, axisDirection);

    /// <summary>The same on the line through <paramref name="origin"/>.</summary>
    public static Vector3 ProjectPointOnAxis(Node origin, Vector3 point, Vector3 axisDirection)
    {
        var axis = axisDirection.Length() < Unit ? Vector3.Zero : Vector3.Normalize(axisDirection);
        return origin.Position + axis * Vector3.Dot(point - origin.Position, axis);
    }
}
