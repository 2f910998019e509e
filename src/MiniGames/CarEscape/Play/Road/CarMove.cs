namespace Tambor.DOZI;

/// <summary>
/// One car of a level. A tap has the board's rules decide at once whether it can leave along its arrow and lay its way
/// (<see cref="CarRules.DetectMove"/>); then it drives off the board, or drives up to what stops it and backs up to where it
/// stood. Its leaving and a stone that it takes up are told to the board.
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
    public const float WaitBeforeBack = 0.3f;

    /// <summary>How far a car that finds no way at all lurches forward before it backs up again.</summary>
    public const float Lurch = 0.3f;

    const float ArrowShrink = 0.3f;
    const float HintPulse = 0.35f;
    const float HintAlpha = 180 / 255f;
    const float LookAhead = 0.01f;

    List<Vector3>? bouncePath;
    Quaternion _initCarRot;
    Vector3 _initCarPos;
    Particles? _hitVfx;
    Particles? _trailDust;
    bool _isHitVfxPlayed;
    Node? _arrow;
    Node? _trail;
    bool _canMove;
    bool _isMoving;
    bool _isOff;
    bool _isCheckOff;
    bool _isHintCar;

    public CarMove(CarType type, MoveDir move, int index = 0) => (CurrentCarType, currentMoveDir, Index) = (type, move, index);

    /// <summary>Its number among the board's cars, by which the board's rules know it.</summary>
    public int Index { get; }

    public RoadPuzzleCarCtrl? ctrl { get; set; }

    public CarType CurrentCarType { get; set; }

    public bool IsShovel => CurrentCarType == CarType.Shovel;

    /// <summary>Nothing reads it.</summary>
    public bool isHeliGuide { get; set; }

    /// <summary>Its x is the car's length.</summary>
    public Vector3 CarSize { get; } = new(1.3f, 1, 1);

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

    protected override void OnCreate()
    {
        _arrow = Node.Find("arrow");
        _trail = Node.Find("trail");
        _trailDust = _trail?.Find<Particles>();
        _hitVfx = Node.Find("impact")?.Find<Particles>();
        _initCarRot = Node.Rotation;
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
        game.CanTap = false;
        game.SubMoveStep(-1);
        DetectMove();
        if (_canMove) game.MoveOutTargetCar(this);
        Drive();
    }

    static void Feedback(RoadPuzzleCarCtrl game)
    {
        game.VibratorCtrl.Trigger(0);
        game.AudioCtrl.PlaySFX(EscapeSounds.Click);
    }

    /// <summary>
    /// Decides the tap's verdict on the board's rules and lays the way. A car that finds no way at all is blocked where it
    /// stands.
    /// </summary>
    public void DetectMove()
    {
        if (ctrl?.Board is not { } board) return;
        var way = CarRules.DetectMove(board, board.Cars[Index], []);
        foreach (var note in way.Notes) DebugExtend.Log(note);
        _canMove = way.CanMove;
        hitCar = ctrl.NodeOf(way.Blocker);
        if (way.HitPos is { } at) hitPos = at;
        if (currentMoveDir == MoveDir.Forward)
        {
            if (!_canMove) waypoints = [.. way.Waypoints];
            return;
        }

        waypoints = [.. way.Waypoints];
        (pointIndex, pointCount) = (way.PointIndex, way.PointCount);
        if (way.HitDir is { } dir) hitDir = dir;

        // A turn with no way laid, whatever its answer, leaves the car where it is.
        if (way.IsStuck) Stuck();
    }

    /// <summary>No way is found at all: the car lurches forward and backs up, and the tap is over.</summary>
    void Stuck()
    {
        hitCar = null;
        hitDir = Node.Forward;
        (pointIndex, pointCount) = (1, GameData.CarCornerPoints);
        waypoints = [Node.Position, Node.Position + Node.Forward * Lurch];
        _canMove = false;
    }

    /// <summary>The same tests as a tap, for the hint: it changes nothing of the car.</summary>
    public bool IsHintCanMove() => ctrl?.Board is { } board && CarRules.IsHintCanMove(board, board.Cars[Index]);

    /// <summary>Plays out the tap's verdict: the drive off the board, or the bounce off what stops the car.</summary>
    void Drive()
    {
        if (ctrl is not { } game) return;
        if (_canMove)
        {
            game.AudioCtrl.PlaySFX(EscapeSounds.Click);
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

        game.AudioCtrl.PlaySFX(EscapeSounds.Drive);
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

    List<Vector3> OnGround(List<Vector3> way) => RoadPlay.OnGround(way, Node.Position.Y);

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
        game.AudioCtrl.stopClip(EscapeSounds.Drive);
        game.AudioCtrl.PlaySFX(EscapeSounds.Bang);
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
        if (!BaseMiniGame.IsOutOfView(Node.Position)) return;
        Log.Info($"{Node.Name}离开了屏幕范围!");
        _isOff = true;
        if (!game.CarGone()) game.CheckMoveStepOver();
        else Log.Info("通过关卡");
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
        ctrl?.AudioCtrl.stopClip(EscapeSounds.Drive);
        ctrl?.AudioCtrl.PlaySFX(EscapeSounds.Bang);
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
        ctrl?.TakeUp(other.Node);
    }
}
