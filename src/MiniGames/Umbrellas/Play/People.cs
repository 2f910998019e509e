using Tambor.Kit;

namespace Tambor.RainByCarScene;

/// <summary>
/// A person: stands in a queue, opens its umbrella in the zone at the front, may then be tapped, walks where it is sent and
/// sits down in a seat. Only its body box takes taps and meets the zone; its feet box is for the VIP car, in the grid.
/// </summary>
public sealed class People : Component, IPressHandler, IRider
{
    /// <summary>Walking speed, in units a second.</summary>
    public const float DefaultSpeed = 5;

    const float LookAhead = 0.01f;

    Tween? move;

    public MeshView body => Node.Get<MeshView>("Body");

    public MeshView san => Node.Get<MeshView>("San");

    public BoxCollider box_Body => Node.Get<BoxCollider>();

    public BoxCollider box_Feet => Node.Get<BoxCollider>("Feet");

    public PeopleAnimator anim { get; } = new();

    /// <summary>The person's queue; -1 for one who was made in a seat.</summary>
    public int groupID { get; private set; }

    public int type { get; set; }

    public bool isCanTouch { get; set; }

    public float moveSpeed { get; init; } = DefaultSpeed;

    public bool IsWalking => move is { IsRunning: true };

    public void Init(int groupID, int type)
    {
        (this.groupID, this.type) = (groupID, type);
        box_Body.Enabled = box_Feet.Enabled = false;
        isCanTouch = false;
        OpenSan(false);
        anim.Play(E_PeopleState.Idle);
        box_Body.Enabled = true;
    }

    /// <summary>Shows a colour; the person keeps its own <see cref="type"/>.</summary>
    public void RefreshColor(int type)
    {
        if (LevelMgr.Instance.ColorOf(type) is not { } colour) return;
        body.Color = colour.people;
        san.Color = colour.san;
    }

    public void MoveTo(Vector3 targetPos) => MoveTo([Node.Position, targetPos], null);

    /// <summary>Walks the points at an even pace, facing ahead; a new walk replaces the one under way.</summary>
    public void MoveTo(Vector3[] path, Action? callBack)
    {
        move?.Kill();
        anim.Play(E_PeopleState.Run);
        move = Node.Follow(path, moveSpeed).AtSpeed().Linear().LookAhead(LookAhead).OnComplete(() =>
        {
            move = null;
            anim.Play(san.Node.Active ? E_PeopleState.Dance : E_PeopleState.Idle);
            callBack?.Invoke();
        });
    }

    public void OpenSan(bool activeSelf) => san.Node.Active = activeSelf;

    public void ToSitting(Node seat)
    {
        move?.Kill();
        move = null;
        isCanTouch = false;
        box_Body.Enabled = box_Feet.Enabled = false;
        OpenSan(true);
        anim.Play(E_PeopleState.Sitting);
        Node.SetParent(seat, keepWorldPose: false);
        (Node.LocalPosition, Node.LocalRotation, Node.Scale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    protected override void OnCreate() => anim.Init(this);

    void IPressHandler.OnPress(WorldPress press)
    {
        if (!isCanTouch || LevelMgr.Existing is not { State: E_LevelState.Play } level) return;
        if (KitUIManager.Instance.UnMouseClick) return;
        level.Audio.PlayAudioOneShot(E_Audio.BtnClick);
        level.OnTriggerPeopleTouch(this);
    }
}
