namespace Tambor.DOZI;

/// <summary>
/// One car of a level. A tap decides at once whether it can leave along its arrow; then it drives off the board, or drives up
/// to what stops it and backs up to where it stood. Straight cars look ahead with a capsule; turning cars look up to the
/// first crossing, whose mark decides the rest and lays the way.
/// </summary>
public sealed class CarMove : Component, IPressHandler, ITriggerHandler
{
    public enum CarType
    {
        Sedan = 0,
        Truck = 1,
        Shovel = 2,
    }

    public enum MoveDir
    {
        Forward = 0,
        TurnLeft = 1,
        TurnRight = 2,
        AroundLeft = 3,
        AroundRight = 4,
    }

    public const string Tag = NameCode.TAG_Car;
    public const string HintName = "CarHint";

    /// <summary>How long the struck car is nudged, and how long it takes to come back.</summary>
    const float NudgeOut = 0.2f, NudgeBack = 0.3f, Nudge = 0.1f;

    /// <summary>How long a car that hit something that is not a car waits before it backs up.</summary>
    const float WaitBeforeBack = 0.3f;

    /// <summary>How far a car that finds no way at all lurches forward before it backs up again.</summary>
    const float Lurch = 0.3f;

    const float ArrowShrink = 0.3f;
    const float HintPulse = 0.35f;
    const float HintAlpha = 180 / 255f;
    const float LookAhead = 0.01f;

    readonly List<Hit> hits = [];
    List<Vector3>? bouncePath;
    Quaternion _initCarRot;
    Vector3 _initCarPos;
    Particles? _hitVfx;
    Particles? _trailDust;
    bool _isHitVfxPlayed;
    Node? _arrow;
    Node? _trail;
    bool _isTrigger;
    bool _canMove;
    bool _isMoving;
    bool _isOff;
    bool _isCheckOff;
    bool _isHintCar;

    public CarMove(CarType type, MoveDir move) => (CurrentCarType, currentMoveDir) = (type, move);

    public RoadPuzzleCarCtrl? ctrl { get; set; }

    public CarType CurrentCarType { get; set; }

    public bool IsShovel => CurrentCarType == CarType.Shovel;

    /// <summary>Nothing reads it.</summary>
    public bool isHeliGuide { get; set; }

    /// <summary>Its x is the car's length.</summary>
    public Vector3 CarSize { get; private set; } = new(1.3f, 1, 1);

    public MoveDir currentMoveDir { get; set; }

    /// <summary>The way of the current move, from where the car stands.</summary>
    public List<Vector3> waypoints { get; set; } = [];

    public Vector3 hitDir { get; set; }

    public Vector3 hitPos { get; set; }

    /// <summary>What stops the car: a car, a stone or another blocker.</summary>
    public Node? hitCar { get; set; }

    public bool IsGuideTarget { get; set; }

    /// <summary>The corner, counted from 1, at which a bounce stops; corners before it are driven in full.</summary>
    public int pointIndex { get; set; } = 1;

    /// <summary>How many tenths of that corner's arc the bounce drives.</summary>
    public int pointCount { get; set; } = 10;

    /// <summary>The tap's verdict.</summary>
    public bool CanMove => _canMove;

    public bool IsMoving => _isMoving;

    /// <summary>It has driven off the screen.</summary>
    public bool IsOff => _isOff;

    public bool IsHintCar => _isHintCar;

    /// <summary>The right turns are the ones to the car's right: a right turn or a U-turn to the right.</summary>
    public bool TurnsRight => EscapeRules.TurnsRight(currentMoveDir);

    float HalfCar => CarSize.X / 2;

    LayerMask AheadMask => IsShovel ? GameData.CarAndIntersectionLayer : GameData.CarAndSpecialLayerAndIntersetionLayer;

    /// <summary>What stands in the way between two crossings: the hint's test, which sees stones too.</summary>
    LayerMask BetweenMask => IsShovel ? GameData.OnlyCarLayer : GameData.CarAndSpecialLayer;

    protected override void OnCreate()
    {
        _arrow = Node.Find("arrow");
        _trail = Node.Find("trail");
        _trailDust = _trail?.Find<Particles>();
        _hitVfx = Node.Find("impact")?.Find<Particles>();
        _initCarRot = Node.Rotation;
        CarSize = new Vector3(1.3f, 1, 1);
    }

    protected override void OnStart() => _initCarPos = Node.Position;

    void IPressHandler.OnPress(WorldPress press)
    {
    }

    // A tap is the release of a press that began on the car, wherever the finger is by then.
    void IPressHandler.OnRelease(WorldPress press) => Tap();

    public void Tap()
    {
        if (ctrl is not { } game) return;
        if (RoadPuzzleCarCtrl.IsHeliState) return;
        if (RoadPuzzleCarCtrl.IsCallHeli)
        {
            Feedback(game);
            game.HeliCatchCar(this);
            return;
        }

        if (!game.IsCanTap()) return;
        Feedback(game);
        if (_isMoving) return;
        Log.Info("点击车辆");
        _isTrigger = true;
        game.CanTap = false;
        game.SubMoveStep(-1);
        DetectMove();
        if (_canMove) game.MoveOutTargetCar(this);
    }

    static void Feedback(RoadPuzzleCarCtrl game)
    {
        game.VibratorCtrl.Trigger(0);
        game.AudioCtrl.PlaySFX(EscapeSounds.TapSound);
    }

    /// <summary>Decides the tap's verdict and lays the way. A car that finds no way at all is blocked where it stands.</summary>
    public void DetectMove()
    {
        DebugExtend.Log("检测通行");
        if (currentMoveDir == MoveDir.Forward)
        {
            DebugExtend.Log("直行");
            _canMove = IsCarRayDetectPass(Node.Forward);
            if (!_canMove) waypoints = [Node.Position, hitPos - Node.Forward * HalfCar];
            return;
        }

        DebugExtend.Log("转弯或调头");
        waypoints = [];
        _canMove = DetectTurn();

        // A turn with no way laid, whatever its answer, leaves the car where it is.
        if (waypoints.Count < 2) Stuck();
    }

    /// <summary>The turning car's tests: a tap lays its way and logs them, the hint's dry run only answers.</summary>
    bool DetectTurn(bool lays = true)
    {
        var forward = Node.Forward;
        if (!Physics.Raycast(new Ray(Node.Position, forward), out var hit, GameData.CarRayDectectDistance, AheadMask))
        {
            return lays && Stuck();
        }

        if (lays) DebugExtend.Log($"车辆检测到{hit.Node.Name}");
        if (hit.Node.Find<IntersectionMark>() is not { } mark)
        {
            // A car, a stone, or a wall that a crossing should have come before.
            if (lays) DebugExtend.Log("不能通行");
            return lays && BlockOn(hit);
        }

        if (lays) DebugExtend.Log("交给路口检测，判断是什么路口");
        var turn = EscapeRules.Turn(forward, TurnsRight);
        switch (mark.currentType)
        {
            case IntersectionType.X_Type:
                if (lays) DebugExtend.Log("X型路口");
                return Decide(mark);
            case IntersectionType.L_Type or IntersectionType.T_Type:
                if (lays) DebugExtend.Log("LT型路口");
                if (mark.CanRot(turn))
                {
                    if (lays) DebugExtend.Log("此路口可以转弯");
                    return Decide(mark);
                }

                if (lays) DebugExtend.Log("此路口不能转弯，寻找下个可以转弯的路口");
                if (NextTurning(mark, forward, turn) is not { } next) return lays && Stuck();
                if (lays) DebugExtend.Log($"找到可以转弯的路口{next.Node.Name}");
                var back = mark.Node.Position - forward * GameData.IntersectionSideLength;
                var length = Vector3.Distance(mark.Node.Position, next.Node.Position) + GameData.IntersectionSideLength;
                if (Physics.Raycast(new Ray(back, forward), out var between, length, BetweenMask))
                {
                    if (lays) DebugExtend.Log("两个路口之间有车辆阻挡,不能通行");
                    return lays && BlockOn(between);
                }

                if (lays) DebugExtend.Log("两个路口之间没有车，到下个路口再检测");
                return Decide(next);
            default:
                return lays && Stuck();
        }

        bool Decide(IntersectionMark at) =>
            lays ? at.DetectDir(forward, TurnsRight, this) : at.IsHintDetectDir(forward, TurnsRight, this);
    }

    /// <summary>The nearest crossing beyond <paramref name="mark"/>, straight on, that allows the turn.</summary>
    IntersectionMark? NextTurning(IntersectionMark mark, Vector3 forward, Vector3 turn)
    {
        Physics.RaycastAll(new Ray(mark.Node.Position, forward), hits, GameData.CarRayDectectDistance, GameData.OnlyIntersectionLayer);
        if (hits.Count > 0) DebugExtend.Log($"第一个路口{hits[0].Node.Name}");
        foreach (var ahead in hits)
        {
            if (ahead.Node.Find<IntersectionMark>() is { } next && next.CanRot(turn)) return next;
        }

        return null;
    }

    bool BlockOn(in Hit hit)
    {
        hitCar = hit.Node;
        hitDir = Node.Forward;
        waypoints = [Node.Position, hit.Point - Node.Forward * HalfCar];
        return false;
    }

    /// <summary>No way is found at all: the car lurches forward and backs up, and the tap is over.</summary>
    bool Stuck()
    {
        hitCar = null;
        hitDir = Node.Forward;
        (pointIndex, pointCount) = (1, GameData.CarCornerPoints);
        waypoints = [Node.Position, Node.Position + Node.Forward * Lurch];
        _canMove = false;
        return false;
    }

    /// <summary>The straight test: true when nothing stands within the look-ahead's radius of the line ahead.</summary>
    public bool IsCarRayDetectPass(Vector3 dir)
    {
        var found = SweepAhead(dir);
        if (found is not { } nearest) return true;
        DebugExtend.Log(nearest.Node.Name);
        hitPos = ProjectPointOnAxis(nearest.Collider.ClosestPoint(Node.Position), dir);
        hitCar = nearest.Node;
        return false;
    }

    Hit? SweepAhead(Vector3 dir)
    {
        var unit = Vector3.Normalize(dir);
        var layer = Node.Layer;
        Node.Layer = GameData.VFX;
        var mask = IsShovel ? GameData.OnlyCarLayer : GameData.CarAndSpecialLayer;
        Physics.CapsuleCastAll(Node.Position, Node.Position + unit * GameData.CarRayDectectDistance,
            GameData.IntersectionSideLength, unit, hits, GameData.CarRayDectectDistance, mask);
        Node.Layer = layer;
        return hits.Count == 0 ? null : FindNearestHit(hits, Node);
    }

    /// <summary>Of the hits, the one whose collider comes nearest to the target; the first of equals stays.</summary>
    public static Hit FindNearestHit(List<Hit> found, Node tar)
    {
        var (best, bestDistance) = (found[0], float.MaxValue);
        foreach (var hit in found)
        {
            var distance = Vector3.Distance(hit.Collider.ClosestPoint(tar.Position), tar.Position);
            if (distance < bestDistance) (best, bestDistance) = (hit, distance);
        }

        return best;
    }

    /// <summary>The foot of a point on the car's line of travel.</summary>
    public Vector3 ProjectPointOnAxis(Vector3 point, Vector3 axisDirection)
    {
        var axis = axisDirection.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(axisDirection);
        return Node.Position + axis * Vector3.Dot(point - Node.Position, axis);
    }

    /// <summary>The same tests as a tap, for the hint: it changes nothing of the car but what stops it.</summary>
    public bool IsHintCanMove() => currentMoveDir == MoveDir.Forward ? SweepAhead(Node.Forward) is null : DetectTurn(lays: false);

    protected override void OnFrame()
    {
        if (!_isTrigger || _isMoving || ctrl is not { } game) return;
        if (_canMove)
        {
            game.AudioCtrl.PlaySFX(EscapeSounds.TapSound);
            StartDriveOff();
            var speed = GameData.CarMoveSpd;
            if (currentMoveDir == MoveDir.Forward)
            {
                Node.MoveTo(Node.Position + Node.Forward * GameData.CarMoveDistance, speed).AtSpeed().Linear();
            }
            else
            {
                var way = OnGround(CornerPath.Pass(waypoints));
                Node.Follow(way.Skip(1), speed).AtSpeed().Linear().LookAhead(LookAhead);
            }

            if (IsGuideTarget) game.HideGuide();
            return;
        }

        game.AudioCtrl.PlaySFX(EscapeSounds.DriveSound);
        _isMoving = true;
        ShowTrail(true);
        if (currentMoveDir == MoveDir.Forward && hitCar is not null)
        {
            hitDir = Vector3.Normalize(hitPos - Node.Position) is { } toward && float.IsFinite(toward.X) ? toward : Node.Forward;
            DebugExtend.Log(hitPos);
            bouncePath = [Node.Position, hitPos - Node.Forward * HalfCar];
        }
        else
        {
            bouncePath = OnGround(CornerPath.Back(waypoints, pointIndex, pointCount));
        }

        var move = Node.Follow(bouncePath.Skip(1), GameData.CarMoveSpd).AtSpeed().Linear().OnComplete(Crash);
        if (currentMoveDir != MoveDir.Forward) move.LookAhead(LookAhead);
    }

    List<Vector3> OnGround(List<Vector3> way)
    {
        var height = Node.Position.Y;
        for (var i = 0; i < way.Count; i++) way[i] = way[i] with { Y = height };
        return way;
    }

    void StartDriveOff()
    {
        _isCheckOff = true;
        CarOff();
        ctrl!.CanTap = true;
        ShowTrail(true);
        HideArrow();
        _isMoving = true;
    }

    /// <summary>It no longer counts as on the board, and no cast sees it again; the helicopter calls this too.</summary>
    public void CarOff()
    {
        Log.Info("车辆离开");
        Node.Layer = GameData.VFX;
        ctrl?.MoveOffCar(this);
        if (_isHintCar) RoadPuzzleCarCtrl.IsHintState = false;
    }

    public void HideArrow() => _arrow?.ScaleTo(0, ArrowShrink).Eased(Ease.OutQuad);

    void ShowTrail(bool on)
    {
        if (_trailDust is { } dust) dust.Emitting = on;
    }

    void Crash()
    {
        if (_isHitVfxPlayed || ctrl is not { } game) return;
        _isHitVfxPlayed = true;
        _hitVfx?.Play();
        if (currentMoveDir == MoveDir.Forward && hitCar is { IsAlive: false })
        {
            Log.Error("请检查碰到的车！");
            TurnBack();
            return;
        }

        game.VibratorCtrl.Trigger(2);
        game.AudioCtrl.stopClip(EscapeSounds.DriveSound);
        game.AudioCtrl.PlaySFX(EscapeSounds.CrashSound);
        if (hitCar?.Find<CarMove>() is { } struck) struck.CarHitAnim(hitDir, TurnBack);
        else this.After(WaitBeforeBack, TurnBack);
    }

    void TurnBack()
    {
        if (bouncePath is null) return;
        ShowTrail(false);
        var back = Node.Follow(bouncePath, GameData.CarMoveSpd).Backwards().AtSpeed().Linear().OnComplete(EndBounce);
        if (currentMoveDir != MoveDir.Forward) back.LookAhead(LookAhead);
    }

    void EndBounce()
    {
        _isHitVfxPlayed = false;
        _isMoving = false;
        _isTrigger = false;
        bouncePath = null;
        Node.Rotation = _initCarRot;
        if (ctrl is not { } game) return;
        game.CanTap = true;
        game.CheckMoveStepOver();
    }

    /// <summary>Struck from <paramref name="dir"/>: nudged from where it stood and back, and <paramref name="act"/> as it returns.</summary>
    public void CarHitAnim(Vector3 dir, Action act)
    {
        Node.MoveTo(_initCarPos + dir * Nudge, NudgeOut).OnComplete(() =>
        {
            Node.MoveTo(_initCarPos, NudgeBack);
            act();
        });
    }

    protected override void OnLateFrame()
    {
        if (!_isCheckOff || _isOff || ctrl is not { } game) return;
        if (!IsOutOfView(Node.Position)) return;
        Log.Info($"{Node.Name}离开了屏幕范围!");
        _isOff = true;
        if (!game.CarGone()) game.CheckMoveStepOver();
        else Log.Info("通过关卡");
    }

    /// <summary>Outside the main camera's view, or behind it.</summary>
    public static bool IsOutOfView(Vector3 point)
    {
        var camera = Camera.Main;
        if (Vector3.Dot(point - camera.Node.Position, camera.Node.Forward) <= camera.Near) return true;
        var screen = camera.WorldToScreen(point);
        var (x, y) = (screen.X / Screen.Width, screen.Y / Screen.Height);
        return x < 0 || x > 1 || y < 0 || y > 1;
    }

    /// <summary>Taken off the board by a revive.</summary>
    public void RemoveCar()
    {
        Log.Info("移除车辆");
        Reset();
        if (ctrl is { } game)
        {
            game.carList.Remove(this);
            game.CarGone();
        }

        Node.Destroy();
    }

    /// <summary>Back where it stood, with nothing in motion.</summary>
    public void Reset()
    {
        _isHitVfxPlayed = false;
        _isMoving = false;
        _isTrigger = false;
        ctrl?.CanTap = true;
        Node.KillTweens();
        Node.Rotation = _initCarRot;
        Node.Position = _initCarPos;
    }

    /// <summary>It has run into a pedestrian, and stops there.</summary>
    public void HitPeople()
    {
        Node.KillTweens();
        ctrl?.VibratorCtrl.Trigger(2);
        ctrl?.AudioCtrl.stopClip(EscapeSounds.DriveSound);
        ctrl?.AudioCtrl.PlaySFX(EscapeSounds.CrashSound);
        _hitVfx?.Play();
    }

    /// <summary>Shows the hint's pulsing outline over the car.</summary>
    public void ShowCarHint(Func<Mesh, Node> carHintTran)
    {
        _isHintCar = true;
        if (Node.FindBelow<MeshView>() is not { } body) return;
        var outline = carHintTran(body.Mesh).Named(HintName);
        body.Node.Add(outline);
        if (outline.Find<MeshView>() is { } glow)
        {
            glow.Color = glow.Color.WithAlpha(0);
            glow.FadeTo(HintAlpha, HintPulse).Linear().Loops(Tween.Forever, LoopKind.Yoyo);
        }
    }

    // A shovel takes up every stone it touches; other cars leave stones to their casts.
    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (!IsShovel || other.Node.Tag != Stone.Tag) return;
        other.Enabled = false;
        other.Node.SetParent(Node);
    }
}
