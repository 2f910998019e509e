using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>A counter door: its queue cannot be seen, and a number over it says how many people are still inside.</summary>
public sealed class DoorBehaviour(DoorRecord record, Label textMesh, Node createPos) : BaseDoorBehaviour(record)
{
    public override Vector3 GetCreatePos => createPos.Position;

    public override void GameInit(MapComponent mapComponent)
    {
        base.GameInit(mapComponent);
        textMesh.Text = $"{people.Count}";
    }

    public override void OnReplenishTarget()
    {
        if (curWaitPeople is { } recalled)
        {
            curWaitPeople = null;
            isRecallOne = false;
            recalled.Active = true;
            WalkOn(Appear(recalled.Get<MoveComponent>()), false);
            return;
        }

        WalkOn(Emerge(Queue.StepOut()), true);
    }

    // A new person of the colour, in the door's cell, at the create point.
    MoveComponent Emerge(int colourCode) => Appear(component!.CreatePeople(colourCode, TP.X, TP.Y).Get<MoveComponent>());

    // Out of the door he stands above the create point, out of reach of taps, and the counter says who is left.
    MoveComponent Appear(MoveComponent person)
    {
        person.Node.Position = GetCreatePos + Vector3.Up * offsetHeight;
        person.GetCollider.Enabled = false;
        textMesh.Text = $"{people.Count}";
        return person;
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

        return TakeFly(colourCode) < 0 ? null : Emerge(colourCode);
    }

    /// <summary>Takes a person back into the queue. Nothing calls it.</summary>
    public override void RecallOnePeople(int x, int y, MoveComponent person)
    {
        if (!BeginRecall(x, y, person, "禁止多次撤回")) return;
        person.Node.MoveTo(GetCreatePos, StepSeconds).OnComplete(() => person.Node.Active = false);
        textMesh.Text = $"{people.Count + 1}";
    }
}
