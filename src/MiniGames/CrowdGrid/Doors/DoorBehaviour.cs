using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>A counter door: its queue cannot be seen, and a number over it says how many people are still inside.</summary>
public sealed class DoorBehaviour(DoorRecord record, Label textMesh, Node createPos) : BaseDoorBehaviour(record)
{
    public override Vector3 GetCreatePos => createPos.Position;

    public override void GameInit(MapComponent mapComponent)
    {
        base.GameInit(mapComponent);
        _interComponent!.IsTroop = people.Count > 0;
        textMesh.Text = $"{people.Count}";
    }

    public override void OnReplenishTarget()
    {
        if (curWaitPeople is { } recalled)
        {
            curWaitPeople = null;
            isRecallOne = false;
            recalled.Active = true;
            Send(recalled.Get<MoveComponent>(), false);
            return;
        }

        var code = Queue.StepOut();
        var person = component!.CreatePeople(code, TP.X, TP.Y).Get<MoveComponent>();
        Send(person, true);
    }

    void Send(MoveComponent person, bool isNew)
    {
        person.Node.Position = GetCreatePos + Vector3.Up * offsetHeight;
        person.GetCollider.Enabled = false;
        textMesh.Text = $"{people.Count}";
        _interComponent!.CheakPlayerGrid();
        WalkOn(person, isNew);
    }

    public override MoveComponent? GetFlyPeople(int colourCode)
    {
        Log.Info($"查找颜色{colourCode}");
        if (TakeRecalled(colourCode) is { } waiting)
        {
            waiting.Node.Active = true;
            textMesh.Text = $"{people.Count}";
            return waiting;
        }

        if (Queue.IsEmpty || Queue.TakeFly(colourCode) < 0) return null;
        var person = component!.CreatePeople(colourCode, TP.X, TP.Y).Get<MoveComponent>();
        person.Node.Position = GetCreatePos + Vector3.Up * offsetHeight;
        person.GetCollider.Enabled = false;
        textMesh.Text = $"{people.Count}";

        // Its last person gone by the fill prop, the cell must stop blocking, or nobody could ever cross it again.
        if (Queue.IsEmpty) _interComponent!.IsTroop = false;
        return person;
    }

    /// <summary>Takes a person back into the queue. Nothing calls it.</summary>
    public override void RecallOnePeople(int x, int y, MoveComponent person)
    {
        if (!BeginRecall(x, y, person, "禁止多次撤回")) return;
        person.Node.MoveTo(GetCreatePos, StepSeconds).OnComplete(() => person.Node.Active = false);
        _interComponent!.IsTroop = true;
        textMesh.Text = $"{people.Count + 1}";
    }
}
