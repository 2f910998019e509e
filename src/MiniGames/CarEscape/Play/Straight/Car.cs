namespace Tambor.DOZI;

/// <summary>
/// A car of the straight-line mode: a press sends it straight ahead at ten units a second, and a probe ahead of its nose
/// stops it with a crash when another car is near. It may be tapped again.
/// </summary>
public sealed class Car : Component, IPressHandler
{
    public const float Speed = 10;

    const float ProbeLift = 0.1f;
    const float CrashShake = 0.08f, CrashSeconds = 0.25f;

    public static readonly Layer CarLayer = new(12);

    bool _isMove;
    StraightLineCtrl? gameCtrl;

    public float rayDistance { get; set; } = 2;

    /// <summary>Where the probe starts, in the car's own space: its nose.</summary>
    public Vector3 offset { get; set; } = new(0, 0.4f, 0.9f);

    public Grid2.CarData? carData { get; set; }

    public Hit raycastHit { get; private set; }

    public bool IsMove => _isMove;

    public void Init(StraightLineCtrl owner)
    {
        gameCtrl = owner;
        _isMove = false;
    }

    void IPressHandler.OnPress(WorldPress press)
    {
        if (gameCtrl is not { } game) return;
        if (game.IsSelecting)
        {
            game.PickForRemoval(this);
            return;
        }

        if (GameManager.CurGlobalGameState != GameState.Start || !game.IsCanClick()) return;
        _isMove = true;
        GameManager.TapBtn();
    }

    public void UpdateMove()
    {
        if (!_isMove) return;
        if (IsCheakMove) MoveForward();
        else _isMove = false;
    }

    public Vector3 GetRayPoint => Node.ToWorld(offset) + Vector3.Up * ProbeLift;

    /// <summary>True unless another car stands within the probe.</summary>
    public bool IsCheakMove
    {
        get
        {
            if (!Physics.Raycast(new Ray(GetRayPoint, Node.Forward), out var hit, rayDistance, CarLayer)) return true;
            raycastHit = hit;
            if (hit.Node.Find<Car>() is { } other && other != this)
            {
                CrashOther(other);
                return false;
            }

            return true;
        }
    }

    public void MoveForward() => Node.Position += Node.Forward * (Speed * Time.Delta);

    /// <summary>Stops with a shudder; the other car is not moved.</summary>
    public void CrashOther(Car otherCar)
    {
        _isMove = false;
        Node.Find("Body")?.Shake(new Vector3(CrashShake, 0, CrashShake), CrashSeconds);
        DOZISDK.Existing?.InvokeVibrate(1);
        AudioManager.Instance.PlaySFX(EscapeSounds.Hit);
    }
}
