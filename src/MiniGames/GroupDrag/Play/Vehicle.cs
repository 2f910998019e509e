namespace Tambor.ClickByCarScene;

/// <summary>A car or a plane on the board, which takes one group of its colour a seat and leaves when it is full.</summary>
public abstract class Vehicle : Component
{
    public int t_Type;

    /// <summary>Its place among the level's vehicles, by which the rules know it.</summary>
    public int index;
    public E_VehicleType e_Type;
    public BoxCollider? box;
    public List<Node> seats = [];

    protected int seatPointer, enterSeatPointer;

    protected static LevelComponent? Level => LevelMgr.Instance.Current;

    protected static LevelMgr Game => LevelMgr.Instance;

    public void Show() => OnShow();

    public void Hide() => OnHide();

    public bool CheckCanToSeat() => OnCheckCanToSeat();

    public Node GetSeat() => OnGetSeat();

    public Routine TriggerSeat(PeopleEntities group) => OnTriggerSeat(group);

    public void Leave() => OnLeave();

    protected override void OnCreate()
    {
        box = Node.Get<BoxCollider>();
        OnAwake();
    }

    protected abstract void OnAwake();

    public abstract void OnShow();

    public abstract void OnHide();

#pragma warning disable CS1998 // The base form has nothing to wait for.
    protected virtual async Routine OnTriggerSeat(PeopleEntities group)
    {
    }
#pragma warning restore CS1998

    protected virtual bool OnCheckCanToSeat() => seatPointer < seats.Count;

    protected virtual Node OnGetSeat() => seats[seatPointer++];

    protected abstract void OnLeave();

    protected static Color PaintOf(int type) => DataMgr.Instance.colorMats.FirstOrDefault(info => info.type == type)?.vehicle ?? Color.White;
}
