using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>A door whose queue stands in view, one figure a person, front first; the two kinds differ in where each stands.</summary>
public abstract class LineDoor(DoorRecord record) : BaseDoorBehaviour(record)
{
    const float Near = 0.01f;

    public readonly List<MoveComponent> moveComponents = [];

    /// <summary>Where the figure at line position <paramref name="i"/> stands.</summary>
    protected abstract Vector3 SpotOf(int i);

    /// <summary>Which way the figure at line position <paramref name="i"/> faces while it walks up.</summary>
    protected abstract Vector3 FacingOf(int i);

    protected virtual string RecallError => "不可重复撤回";

    protected abstract Vector3 RecallTarget { get; }

    public override void GameInit(MapComponent mapComponent)
    {
        base.GameInit(mapComponent);
        foreach (var figure in moveComponents) figure.ResycleSelf();
        moveComponents.Clear();
        foreach (var code in people)
        {
            var figure = mapComponent.CreatePeople(code, Node).Get<MoveComponent>();
            figure.GetCollider.Enabled = false;

            // Sized as on a cell, so that he keeps his size when he walks onto one.
            figure.Node.Scale *= CrowdLayout.AnchorScale;
            figure.Node.Position = SpotOf(moveComponents.Count);
            figure.Node.LookAt(figure.Node.Position + FacingOf(moveComponents.Count));
            moveComponents.Add(figure);
        }
    }

    public override void OnReplenishTarget()
    {
        var figure = moveComponents[0];
        moveComponents.RemoveAt(0);
        if (isRecallOne)
        {
            isRecallOne = false;
            Queue.mark--;
            people.RemoveAt(0);
        }
        else Queue.StepOut();

        figure.Node.KillTweens();
        WalkOn(figure, false);
        SorfTroop();
    }

    /// <summary>Every figure that is not yet at its place in the line walks up to it.</summary>
    public void SorfTroop()
    {
        for (var i = 0; i < moveComponents.Count; i++)
        {
            var figure = moveComponents[i];
            var target = SpotOf(i);
            if (Vector3.Distance(figure.Node.Position, target) < Near) continue;
            figure.Run();
            figure.Node.LookAt(figure.Node.Position + FacingOf(i));
            figure.Node.MoveTo(target, StepSeconds).OnComplete(figure.Idle);
        }
    }

    public override MoveComponent? GetFlyPeople(int colourCode)
    {
        if (TakeRecalled(colourCode) is { } waiting)
        {
            moveComponents.Remove(waiting);
            people.RemoveAt(0);
            return waiting;
        }

        var i = TakeFly(colourCode);
        if (i < 0) return null;
        var figure = moveComponents[i];
        figure.GetCollider.Enabled = false;
        moveComponents.RemoveAt(i);
        return figure;
    }

    /// <summary>Takes a person back to the front of the line. Nothing calls it.</summary>
    public override void RecallOnePeople(int x, int y, MoveComponent person)
    {
        if (!BeginRecall(x, y, person, RecallError)) return;
        person.Node.SetParent(Node);
        person.Node.MoveTo(RecallTarget, StepSeconds);
        moveComponents.Insert(0, person);
        people.Insert(0, MapComponent.SkinTypeToNum(person.skinType));
        Queue.mark++;
        SorfTroop();
    }
}
