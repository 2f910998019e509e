using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu.Tarsk;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// A door at the edge of the board: a queue of colours drawn when the level is built, which sends its next person onto its
/// cell when the board finds the cell empty during play, and reports each person who leaves it exactly once.
/// </summary>
public abstract class BaseDoorBehaviour(DoorRecord record) : Component
{
    protected const float StepSeconds = 0.5f;
    const float SettleSeconds = 0.2f;

    public float offsetHeight;
    public MapComponent? component;
    public Node? curWaitPeople;
    protected InterComponent? _interComponent;
    protected bool isRecallOne;

    /// <summary>The queue and its bookkeeping, which the level data reads.</summary>
    public DoorQueue Queue { get; } = new(record.tp, record.peopleCount);

    public int peopleCount => Queue.peopleCount;

    public GridPos TP => Queue.TP;

    public List<int> people => Queue.people;

    public int mark => Queue.mark;

    public virtual void Init(LevelDataMap levelDataMap) => Queue.Init(levelDataMap);

    public virtual void GameInit(MapComponent mapComponent)
    {
        component = mapComponent;
        _interComponent = mapComponent.GetGridTran(TP.X, TP.Y);
        BoardLayout.MarkDoor(mapComponent.map, Queue);
    }

    public abstract MoveComponent? GetFlyPeople(int colourCode);

    public abstract Vector3 GetCreatePos { get; }

    public abstract void RecallOnePeople(int x, int y, MoveComponent person);

    public abstract void OnReplenishTarget();

    public virtual void ResycleAllPeople()
    {
    }

    /// <summary>Sends the next person onto the door's cell if it stands empty and anyone is left.</summary>
    public void Refill()
    {
        if (_interComponent is { playerMoveComponent: null } && !Queue.IsEmpty) OnReplenishTarget();
    }

    /// <summary>A person who has stepped out walks onto the cell, and may be tapped when the cell touches open ground.</summary>
    protected void WalkOn(MoveComponent person, bool makeOperable)
    {
        var cell = _interComponent!;
        cell.CheakPlayerGrid();
        person.Node.SetParent(cell.Node);
        person.SetInterPoint(cell);

        // He stands on the cell from now on, for whoever asks about his way out during his steps too: a person taken for
        // the fill prop next to the cell examines his neighbours at once, and a figure's own position is only the cell
        // nearest the door, where he was made.
        (person.MapPos, person.MapPos_Old) = (new GridPos(TP.Y, TP.X), new GridPos(TP.Y, TP.X));
        person.Run();
        var target = cell.Node.Position;
        person.Node.LookAt(target.WithY(person.Node.Position.Y));
        person.GetCollider.Enabled = false;
        person.Node.MoveLocalTo(Vector3.Zero, StepSeconds).OnComplete(() =>
        {
            person.Node.RotateLocalTo(MoveComponent.StandTurn, SettleSeconds);
            (person.MapPos, person.MapPos_Old) = (new GridPos(TP.Y, TP.X), new GridPos(TP.Y, TP.X));
            person.Idle();
            person.GetCollider.Enabled = true;
            if (makeOperable) person.IsCanOperable = true;
            if (component!.IsCanShowOutline(TP.Y, TP.X)) person.ShowOutline();
        });
        if (Queue.IsEmpty) cell.IsTroop = false;
    }

    /// <summary>
    /// Begins to take a person back into the queue: only the one on the door's own cell (given as row, column), and one at a
    /// time. He leaves his cell and stops catching taps, and the cell holds the queue again; false when he may not go back.
    /// </summary>
    protected bool BeginRecall(int x, int y, MoveComponent person, string refused)
    {
        Log.Info($"撤回({x},{y})当前坐标（{TP.X},{TP.Y})" + person);
        if (x != TP.Y || y != TP.X) return false;
        if (isRecallOne)
        {
            Log.Error(refused);
            return false;
        }

        isRecallOne = true;
        curWaitPeople = person.Node;
        person.LeaveInterPoint();
        person.GetCollider.Enabled = false;
        _interComponent!.IsTroop = true;
        return true;
    }

    /// <summary>The person taken back, if he is of the colour wanted; he is no longer waiting.</summary>
    protected MoveComponent? TakeRecalled(int colourCode)
    {
        if (curWaitPeople?.Get<MoveComponent>() is not { } waiting || MapComponent.SkinTypeToNum(waiting.skinType) != colourCode) return null;
        (curWaitPeople, isRecallOne) = (null, false);
        return waiting;
    }

    /// <summary>The queue position of the first person of this colour, who leaves for the fill prop; −1 when none.</summary>
    protected int TakeFly(int colourCode)
    {
        var i = Queue.TakeFly(colourCode);

        // Its last person gone by the fill prop, the cell must stop blocking, or nobody could ever cross it again.
        if (i >= 0 && Queue.IsEmpty) _interComponent!.IsTroop = false;
        return i;
    }

    public override string ToString() => $"{GetType().Name}({TP.X},{TP.Y}) x{people.Count}";
}
