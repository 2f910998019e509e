/*
 * Follows one person through a slot: AddToGrid claims it, MoveToTarget walks him in and
 * LeavePlayer frees it. The slots' manager sets hasPlayerEnter itself after claiming and picks
 * free slots by it, while its boarding check goes by moveComp and isArrived.
 */
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>One waiting slot beside the station: the person who owns it walks in, and taps come back when a full row frees.</summary>
public sealed class GrisComponent : Component
{
    const float Lift = 0.01f;
    const float TurnSeconds = 0.3f;

    public MoveComponent? moveComp;
    public bool isLocked;
    public bool hasPlayerEnter;
    public float speed = 5;
    public bool isArrived;

    public bool IsArrived => isArrived;

    /// <summary>The slots' manager, which owns this slot.</summary>
    public GridManager Manager { get; set; } = null!;

    public bool AddToGrid(MoveComponent person)
    {
        if (moveComp is not null) return false;
        isArrived = false;
        Manager.AddPeopleToGrids(person);
        moveComp = person;
        return true;
    }

    public void MoveToTarget(MoveComponent person, Action? callBack)
    {
        person.Node.LookAt(Node.Position.WithY(person.Node.Position.Y));
        person.Node.KillTweens();
        // Read before the walk, when the person already counts among the waiting, so it is true if
        // he took the last slot.
        var wasFull = Manager.IsFilled;
        person.Node.MoveTo(Node.Position + Vector3.Up * Lift, speed).AtSpeed().Linear().OnComplete(() =>
        {
            person.Idle();
            person.Node.RotateLocalTo(MoveComponent.StandTurn, TurnSeconds);
            // Set before the callback, because the manager's CheckGris may run in it and skips
            // anyone who has not arrived.
            isArrived = true;
            callBack?.Invoke();
            if (wasFull && !Manager.IsFilled) Manager.CurrentBoard?.CanMovePlayer = true;
        });
    }

    public void LeavePlayer()
    {
        hasPlayerEnter = false;
        // The manager's list is updated while moveComp still names the person; an empty slot
        // passes through unharmed.
        if (moveComp is not null) Manager.RemovePeopleFromGrid(moveComp);
        (moveComp, isArrived) = (null, false);
    }

    /// <summary>Nothing calls it.</summary>
    public void RemoveGrid(MoveComponent person)
    {
        if (person != moveComp) return;
        Manager.RemovePeopleFromGrid(person);
        (moveComp, isArrived) = (null, false);
    }
}
