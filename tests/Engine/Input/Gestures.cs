/*
 * Serves the input tests as a recording listener on a node. The rule methods hand back whatever
 * the test set at construction, null where it set none, and the handlers write what arrives. Words
 * for presses, swipes, holds and the two ends of a plane drag go into one list in order of
 * arrival, so a test can compare the whole sequence. The moves of drags and turns are kept apart
 * as values, to be measured.
 */
namespace Tambor.Tests.Engine;

/// <summary>Writes down the gestures that the world input hands its node, by the rules it is given.</summary>
sealed class Gestures : Component, IPressHandler, ISwipeHandler, IPlaneDragHandler, IPivotDragHandler, IHoldHandler
{
    public List<string> Heard { get; } = [];

    public List<PlaneDrag> Drags { get; } = [];

    public List<PivotDrag> Turns { get; } = [];

    public bool Catches { get; init; }

    public SwipeRule? Swipe { get; init; }

    /// <summary>Swipes that it turns down before it takes one.</summary>
    public int Refusals { get; set; }

    public DragRule? Plane { get; init; }

    public DragRule? Pivot { get; init; }

    public HoldRule? Hold { get; init; }

    public float HeldFor { get; private set; }

    bool IPressHandler.CatchesPassingPress => Catches;

    public void OnPress(WorldPress press) => Heard.Add($"press {press.Node?.Name}");

    public void OnRelease(WorldPress press) => Heard.Add($"release {press.Node?.Name}");

    public SwipeRule? SwipeFor(WorldPress press) => Swipe;

    public bool OnSwipe(WorldPress press, SwipeDirection direction)
    {
        // The count drops on every call, even below zero. With 3, the calls see 3, 2 and 1 and
        // refuse, and the fourth sees 0 and accepts. A refusal leaves nothing in the list.
        if (Refusals-- > 0) return false;
        Heard.Add($"swipe {direction}");
        return true;
    }

    public DragRule? PlaneFor(WorldPress press) => Plane;

    public void OnDragBegin(WorldPress press, PlaneDrag drag) => Heard.Add("drag");

    public void OnDrag(WorldPress press, PlaneDrag drag) => Drags.Add(drag);

    public void OnDragEnd(WorldPress press, PlaneDrag drag) => Heard.Add("dropped");

    public DragRule? PivotFor(WorldPress press) => Pivot;

    public void OnTurn(WorldPress press, PivotDrag turn) => Turns.Add(turn);

    public HoldRule? HoldFor(WorldPress press) => Hold;

    public void OnHold(WorldPress press)
    {
        Heard.Add("hold");
        HeldFor = press.Seconds;
    }
}
