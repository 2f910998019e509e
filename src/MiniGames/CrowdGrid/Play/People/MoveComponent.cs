using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// One person of the crowd: his colour, his cell, whether he may be tapped, and his look: plain, outlined when he has a way
/// out, or grey. He walks a planned list of cells, shakes when a tap cannot move him, and falls over for the hit car.
/// </summary>
public sealed partial class MoveComponent : Component, IPressDownHandler
{
    public const float WalkSpeed = 8;
    const float ShakeInterval = 0.5f;
    const float ShakeSeconds = 0.5f;
    const int ShakeSwings = 10;
    const float PuffHeight = 3;
    const float ReleaseDelay = 0.1f;
    public static readonly Vector3 StandTurn = new(9, 90, 0);

    public GridPos MapPos;
    public GridPos MapPos_Old;
    public int ID;
    public SkinType skinType;
    public int special;
    public bool _isGray;
    public float moveDuration;
    public bool CanMove;
    public bool MoveToCar;
    public bool HasGoAway;
    public bool IsCanOperable;
    public List<GridPos> MovePos = [];

    PlayerAnimComponent? playerAnimComponent;
    PlayerSkin? _playerSkin;
    Collider? _collider;
    bool _isAwake;
    InterComponent? _inter;
    float _timer = float.NegativeInfinity;

    public bool IsSpecial => _playerSkin?.isSpecial ?? PlayerSkin.IsSpecialAt(Node);

    public Collider GetCollider => _collider ??= Node.Get<Collider>();

    public InterComponent? Inter => _inter;

    /// <summary>The managers of the scene, handed over by the pool that made him.</summary>
    public CrowdManagers Crowd { get; set; } = null!;

    MapComponent Board => Crowd.Board ?? throw new InvalidOperationException("No board is in play.");

    protected override void OnCreate() => Awake();

    /// <summary>Also clears grey, which a pooled person would otherwise carry out of a level of grey people.</summary>
    public void Init()
    {
        (CanMove, MoveToCar, HasGoAway, _isGray) = (false, false, false, false);
        Awake();
        _playerSkin?.Init();
    }

    void Awake()
    {
        if (_isAwake) return;
        _isAwake = true;
        playerAnimComponent = Node.Get<PlayerAnimComponent>();
        _playerSkin = Node.FindBelow<PlayerSkin>();
    }

    public void InitPos() => Crowd.Maps.InitPos(this, Node.Position);

    public void SetInterPoint(InterComponent cell)
    {
        _inter = cell;
        cell.playerMoveComponent = this;
    }

    public void LeaveInterPoint()
    {
        if (_inter is { } cell && cell.playerMoveComponent == this) cell.playerMoveComponent = null;
        _inter = null;
    }

    public void ShowOutline()
    {
        if (CanMove) return;
        CanMove = true;
        _isGray = false;
        _playerSkin?.SetOutlineSkinMat(skinType);
    }

    public void HideOutline()
    {
        CanMove = false;
        HasGoAway = true;
        _playerSkin?.SetSkinMat(skinType);
    }

    public void SetGray()
    {
        _isGray = true;
        _playerSkin?.SetGrayMat();
    }

    public void DisableGray()
    {
        (_isGray, CanMove, HasGoAway) = (false, false, true);
        _playerSkin?.SetSkinMat(skinType);
    }

    /// <summary>The plain look of his colour; nothing while he is grey.</summary>
    public void SetSkinMat()
    {
        if (!_isGray) _playerSkin?.SetSkinMat(skinType);
    }

    /// <summary>The outlined look of his colour; nothing while he is grey.</summary>
    public void SetOutLineSkinMat()
    {
        if (!_isGray) _playerSkin?.SetOutlineSkinMat(skinType);
    }

    public void Run() => playerAnimComponent?.ChangeStates(AnimState.Run);

    public void Sit() => playerAnimComponent?.ChangeStates(AnimState.Sit);

    public void Idle() => playerAnimComponent?.ChangeStates(AnimState.Idle);

    void IPressDownHandler.OnPressDown() => Crowd.Board?.OnTapPerson(this);

    /// <summary>Plans the walk to the exit row and walks it; a walk that cannot be planned arrives where he stands.</summary>
    public void MoveOut(Action? callback)
    {
        if (Board.GetMovablePos(this) is { } walk) MovePos = walk;
        if (MovePos.Count == 0)
        {
            callback?.Invoke();
            return;
        }

        StartMoving(0, MovePos, callback, WalkSpeed);
    }

    public void StartMoving(int index, List<GridPos> list, Action? callback, float speed)
    {
        var target = list[index];
        var anchor = Board.map[target.X][target.Y].GridTransform!;
        var to = anchor.Position.WithY(Node.Position.Y);
        if (Vector3.DistanceSquared(to, Node.Position) > 1e-6f) Node.LookAt(to);
        Node.MoveTo(to, speed).AtSpeed().Linear().OnComplete(() =>
        {
            MapPos = target;
            OnMoveComplete(index + 1, list, () => Arrive(target, callback), callback);
        });
    }

    public void OnMoveComplete(int index, List<GridPos> list, Action arrived, Action? callback)
    {
        if (index <= list.Count - 1) StartMoving(index, list, callback, WalkSpeed);
        else arrived();
    }

    void Arrive(GridPos last, Action? callback)
    {
        var board = Board;
        if (board.map[last.X][last.Y].GridTransform?.FindBelow<InterComponent>() is not null)
            board.GetGridTran(MapPos.Y, MapPos.X)?.OnReach(this, callback);
        else callback?.Invoke();
    }

    /// <summary>The refusal: a wobble, a cross face above him and a heavy buzz, at most every half second.</summary>
    public void ShakePosition()
    {
        if (Time.Elapsed - _timer < ShakeInterval) return;
        _timer = Time.Elapsed;
        Node.KillTweens();
        Node.LocalEuler = StandTurn;
        Node.PunchRotation(StandTurn, ShakeSeconds, ShakeSwings).Eased(Ease.OutBounce);
        var puff = Crowd.Effects.GetNewObject(StackObjectType.Emjoy);
        puff.Node.Position = Node.Position + Vector3.Up * PuffHeight * Node.WorldScale.Y / 1.8f;
        puff.Play();
        CrowdSounds.Play(CrowdAudio.Blocked);
        ServiceTools.Vibrate(ServicePulse.HeavyImpact);
    }

    /// <summary>Stands a ragdoll of his colour and pose in his place, and goes.</summary>
    public void DoHit()
    {
        var figure = Crowd.Pools.GetHitPeople(Node.Parent!);
        figure.Active = true;
        var hit = figure.Get<HitComponent>();
        hit.SetGravity(true);
        hit.ChangeColor(skinType);
        hit.SetVelocity(Vector3.Zero);
        hit.IsFrozen = true;
        figure.After(ReleaseDelay, () => hit.IsFrozen = false);
        (figure.LocalPosition, figure.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var model = figure.Children[0];
        (model.LocalPosition, model.LocalRotation) = (Node.LocalPosition, Node.LocalRotation);
        Node.Active = false;
    }

    public void ResycleSelf()
    {
        Node.KillTweens();
        (CanMove, MoveToCar, HasGoAway) = (false, false, false);
        (MapPos, MapPos_Old) = (default, default);
        LeaveInterPoint();
        Crowd.Pools.SetPeople(Node);
        MovePos = [];
    }
}
