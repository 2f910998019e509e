namespace Tambor.ClickByCarScene;

/// <summary>
/// A group of passengers of one colour on one cell: it walks as one, and boards a vehicle of its colour, in a car by
/// jumping onto a seat and in a plane by walking up the stairs one after the other.
/// </summary>
public sealed class PeopleEntities : Component
{
    const float PlaneStepSeconds = 0.4f, PlaneShrinkSeconds = 0.3f, PlaneScale = 0.7f;

    /// <summary>One of the four boarding sounds, at random.</summary>
    static readonly E_Audio[] SeatSounds = [E_Audio.PeopleToSeat1, E_Audio.PeopleToSeat2, E_Audio.PeopleToSeat3, E_Audio.PeopleToSeat4];

    static readonly Vector3 IdleCentre = new(0, 0.5f, 0), RunCentre = new(0, 1.6f, 0);

    public int t_Type;
    public bool isMoving;
    public BoxCollider? box;
    public PeopleEntity[] entities = [];

    public event Action? OnShow, OnHide, OnUnMove;
    public event Action<int>? OnRefresh;
    public event Action<Color?>? OnRefreshColor;
    public event Action<Picture>? OnRefreshEmoji;
    public event Action<E_PeopleState>? OnRefreshState;

    protected override void OnCreate()
    {
        box = Node.Get<BoxCollider>();
        entities = [.. Node.Children.Select(child => child.Find<PeopleEntity>()).OfType<PeopleEntity>()];
        foreach (var entity in entities) entity.Init(this);
    }

    public void Show()
    {
        if (!Node.IsLive) return;
        box!.Enabled = true;
        RefreshColor();
        RefreshEmoji();
        RefreshState(E_PeopleState.Idle);
        OnShow?.Invoke();
    }

    public void Hide()
    {
        OnHide?.Invoke();
        Kit.KitPoolMgr.Instance.PushObj(Node);
    }

    public void Refresh(int type)
    {
        t_Type = type;
        OnRefresh?.Invoke(type);
    }

    public void RefreshColor() => OnRefreshColor?.Invoke(DataMgr.Instance.colorMats.FirstOrDefault(info => info.type == t_Type)?.people);

    public void RefreshEmoji() => OnRefreshEmoji?.Invoke(DataMgr.Instance.GetEmoji());

    public void RefreshState(E_PeopleState state)
    {
        switch (state)
        {
            case E_PeopleState.Idle:
                isMoving = false;
                Node.LocalRotation = Quaternion.Identity;
                box!.Centre = IdleCentre;
                break;
            case E_PeopleState.Run:
                isMoving = true;
                box!.Centre = RunCentre;
                break;
            case E_PeopleState.Sitting:
                box!.Centre = RunCentre;
                box.Enabled = false;
                break;
        }

        RaiseState(state);
    }

    /// <summary>Every figure plays the state, the group itself staying as it is.</summary>
    public void RaiseState(E_PeopleState state) => OnRefreshState?.Invoke(state);

    public void UnMove() => OnUnMove?.Invoke();

    /// <summary>Seats the group: on a car's seat (a node whose children place the figures) or up a plane's path of points.</summary>
    public async Routine DoSeat(E_VehicleType vehicleType, params object[] args)
    {
        switch (vehicleType, args)
        {
            case (E_VehicleType.Car8 or E_VehicleType.Car12, [Node seat, ..]):
                Node.LocalRotation = Quaternion.Identity;
                box!.Enabled = false;
                for (var i = 0; i < seat.Children.Count && i < entities.Length; i++)
                {
                    entities[i].Node.Position = seat.Children[i].Position;
                    entities[i].Node.Scale = Vector3.One;
                }

                RefreshState(E_PeopleState.Sitting);
                break;
            case (E_VehicleType.Plane, [Vector3[] path, ..]):
                Node.Rotation = Quaternion.Look((path[0] - Node.Position) with { Y = 0 });
                foreach (var entity in entities)
                {
                    entity.Node.ScaleTo(PlaneScale, PlaneShrinkSeconds).Linear();
                    await entity.Node.Follow(path, PlaneStepSeconds).Linear();
                }

                Hide();
                break;
        }

        LevelMgr.Instance.Audio.PlayAudioOneShot(SeatSounds[Rng.Range(0, SeatSounds.Length)]);
    }
}
