using Tambor.Art;

namespace Tambor.DOZI;

/// <summary>
/// A pedestrian who walks across a road and back, standing a while at each end. A car that runs into them loses the level;
/// they fall to the side away from it, and a revive stands them up again.
/// </summary>
public sealed class PeopleController : Component, ITriggerHandler
{
    public enum Side
    {
        Left = 0,
        Right = 1,
    }

    public const string Tag = "PeopleTag";

    const float FallAngle = 80, FallSeconds = 0.3f;

    Animator? _animator;
    Collider? _col;
    Node? body;
    float _moveTimer;
    Vector3 _startPos;
    Vector3 _tarPos;
    Side _currentSide;
    bool isMove;

    public float roadDistance { get; set; } = 2;

    /// <summary>Seconds standing at each end.</summary>
    public float waitTime { get; set; } = 4;

    /// <summary>Share of the walk done a second.</summary>
    public float _moveSpd { get; set; } = 0.25f;

    public RoadPuzzleCarCtrl? ctrl { get; set; }

    public bool IsDeath { get; private set; }

    public bool IsHitLeft { get; private set; }

    public bool IsHitRight { get; private set; }

    public Vector3 StartPos => _startPos;

    public Vector3 TargetPos => _tarPos;

    /// <summary>A whole walk there and back, with both stands.</summary>
    public float Cycle => 2 * (1 / _moveSpd + waitTime);

    /// <summary>How long it will go on standing where it is; 0 while it walks.</summary>
    public float StandingLeft => _moveTimer < 1 ? 0 : (waitTime * _moveSpd + 1 - _moveTimer) / _moveSpd;

    protected override void OnCreate()
    {
        _animator = Node.FindBelow<Animator>();
        _col = Node.Find<Collider>();
        body = Node.Find("Person");
        _startPos = Node.Position;
        _tarPos = _startPos + Node.Forward * roadDistance;
    }

    protected override void OnStart()
    {
        _currentSide = Side.Left;
        PeopleMoveAnim(true);
    }

    protected override void OnFrame()
    {
        if (IsDeath) return;
        var (from, to) = _currentSide == Side.Left ? (_startPos, _tarPos) : (_tarPos, _startPos);
        if (to != Node.Position) Node.Rotation = Quaternion.Look(to - from);
        _moveTimer += Time.Delta * _moveSpd;
        Node.Position = Vector3.Lerp(from, to, Math.Clamp(_moveTimer, 0, 1));
        if (_moveTimer >= 1 && isMove)
        {
            PeopleMoveAnim(false);
            PeopleIdleAnim(true);
        }

        if (_moveTimer > waitTime * _moveSpd + 1)
        {
            PeopleMoveAnim(true);
            PeopleIdleAnim(false);
            _moveTimer = 0;
            _currentSide = _currentSide == Side.Left ? Side.Right : Side.Left;
        }
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (IsDeath || other.Node.Tag != CarMove.Tag || ctrl?.State != BaseGameState.GameState.Start) return;
        if (other.Node.Find<CarMove>() is not { } car) return;
        IsDeath = true;
        Log.Info($"碰到某人{car.Node.Name}");
        car.HitPeople();
        ctrl?.FocusOnHitPeople(this);
        ctrl?.HitPeople(car, this);
        _col?.Enabled = false;
        PeopleMoveAnim(false);
        var toCar = car.Node.Position - Node.Position;
        var angle = Vector3.Angle(Node.Right, toCar);
        if (angle < 90) PeopleBeHitLeftAnim(true);
        else PeopleBeHitRightAnim(true);
        ctrl?.Lost();
    }

    /// <summary>Undoes a hit; the walk goes on from where it stopped.</summary>
    public void Revive()
    {
        PeopleBeHitLeftAnim(false);
        PeopleBeHitRightAnim(false);
        _animator?.Play(Persons.Idle);
        IsDeath = false;
        _col?.Enabled = true;
    }

    public void PeopleMoveAnim(bool isTrue)
    {
        isMove = isTrue;
        if (isTrue) _animator?.Play(Persons.Run);
    }

    public void PeopleIdleAnim(bool isTrue)
    {
        if (isTrue) _animator?.Play(Persons.Idle);
    }

    /// <summary>Falls over to the left, away from a car on its right; false stands up again.</summary>
    public void PeopleBeHitLeftAnim(bool isTrue)
    {
        IsHitLeft = isTrue;
        Fall(isTrue ? FallAngle : 0);
    }

    public void PeopleBeHitRightAnim(bool isTrue)
    {
        IsHitRight = isTrue;
        Fall(isTrue ? -FallAngle : 0);
    }

    /// <summary>Nothing happens when it is hit but what its trigger does.</summary>
    public void PeopleBeHit()
    {
    }

    void Fall(float roll) => body?.RotateLocalTo(new Vector3(0, 0, roll), FallSeconds);
}
