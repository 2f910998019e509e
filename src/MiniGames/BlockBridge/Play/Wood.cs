using Tambor.Art;
using Tambor.Kit;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// The plank over the gap in the road. The vehicle's wheels set it trembling; a moment later it snaps in two and the halves
/// fall away, so that there is no way back.
/// </summary>
sealed class Wood(Vector2 shakeMagnitude) : Component, ITriggerHandler2D
{
    public const string PlayerTag = "Player";

    /// <summary>The halves tip apart, then drop out of sight.</summary>
    const float LeftTurn = -16, RightTurn = 17, TurnSeconds = 0.8f, DropAfter = 1, DropY = -20, DropSeconds = 4;

    /// <summary>The vehicle's tear shows this long before the plank gives way.</summary>
    const float CryLead = 0.2f;

    const int ShakeSwings = 10;

    const float DustScale = 1.4f;

    public int animGUID { get; private set; } = -1;

    public BoxCollider2D box2D => Node.Get<BoxCollider2D>();

    public float shakeDuration { get; init; } = 1;

    public Vector2 shakeMagnitude => magnitude;

    public Node intactWood => Node["Intact"];

    public Node breakageWood => Node["Breakage"];

    public SavedBreakTrans? leftBreakWood { get; private set; }

    public SavedBreakTrans? rightBreakWood { get; private set; }

    /// <summary>Where the dust of the break bursts out.</summary>
    public Node woodBoomAnim => breakageWood["WoodBoom"];

    public Sequence? sequence { get; private set; }

    readonly Vector2 magnitude = shakeMagnitude;

    static KitHub<E_Event> Events => KitHub<E_Event>.Instance;

    protected override void OnCreate()
    {
        leftBreakWood = SavedBreakTrans.Of(breakageWood["Left"]);
        rightBreakWood = SavedBreakTrans.Of(breakageWood["Right"]);
        Events.AddEventListener<E_KitLevelState>(E_Event.LevelStateChange, OnLevelState, this);
    }

    protected override void OnDestroy() => Events.RemoveEventListener<E_KitLevelState>(E_Event.LevelStateChange, OnLevelState);

    void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Tag == PlayerTag) PlayAnim();
    }

    /// <summary>Whole again, for a new level; also when a level is taken down, so that nothing of its break plays on.</summary>
    public void ResetWood()
    {
        animGUID = -1;
        box2D.Enabled = true;
        intactWood.Active = true;
        intactWood.LocalPosition = Vector3.Zero;
        breakageWood.Active = false;
        sequence?.Kill();
        sequence = null;
        leftBreakWood?.Restore();
        rightBreakWood?.Restore();
    }

    public void PlayAnim()
    {
        if (animGUID != -1) return;
        animGUID = GetHashCode();
        box2D.Enabled = false;
        var (left, right) = (leftBreakWood!.breakTrans, rightBreakWood!.breakTrans);
        sequence = this.Sequence()
            .Insert(0, intactWood.Shake(new Vector3(shakeMagnitude, 0), shakeDuration, ShakeSwings).Eased(Ease.InCubic))
            .CallAt(shakeDuration - CryLead, () => MapController.Instance._player.cry.Active = true)
            .CallAt(shakeDuration, Break)
            .Insert(shakeDuration, left.RotateLocalTo(new Vector3(0, 0, LeftTurn), TurnSeconds).Linear())
            .Insert(shakeDuration, right.RotateLocalTo(new Vector3(0, 0, RightTurn), TurnSeconds).Linear())
            .Insert(shakeDuration + DropAfter, left.MoveLocalTo(Axis.Y, DropY, DropSeconds).Linear())
            .Insert(shakeDuration + DropAfter, right.MoveLocalTo(Axis.Y, DropY, DropSeconds).Linear())
            .CallAt(shakeDuration + DropAfter + DropSeconds, () =>
            {
                box2D.Enabled = true;
                breakageWood.Active = false;
            });
    }

    void Break()
    {
        intactWood.Active = false;
        breakageWood.Active = true;
        Effects.Play(Effects.Puff, Node, woodBoomAnim.Position, DustScale);
        LevelMgr.Instance.Audio.PlayAudioOneShot(E_Audio.Crack);
    }

    void OnLevelState(E_KitLevelState state)
    {
        if (state == E_KitLevelState.Init) ResetWood();
    }
}
