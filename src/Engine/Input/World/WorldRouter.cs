/*
 * Step drives each press through a small state machine: Follow keeps Anywhere current, then Press,
 * Hold or Release works on the fields. Press clears them, finds what lies under the point and has
 * Begin look up a handler for each gesture. Track, run on the press and while it is held, advances
 * swipe, drag, turn and hold side by side. Release tells the gestures that had begun, and Forget
 * empties the state. An exception from a handler is logged and cuts short only that step.
 */
namespace Tambor.Engine;

/// <summary>
/// Hands the presses that the interface did not take to the world: a tap on the collider under them at once, then the
/// gestures of that collider's node and its ancestors (or of the <see cref="PressCatcher"/>), each found as the interface
/// finds a control, nearest first, for as long as the press lasts.
/// </summary>
sealed class WorldRouter
{
    WorldPress? press;
    IPressHandler? presser;
    ISwipeHandler? swiper;
    IPlaneDragHandler? dragger;
    IPivotDragHandler? turner;
    IHoldHandler? holder;

    Vector2 swipeFrom;
    bool swipesDone, holdDone, holdStrayed;
    DragRule plane, pivot;
    bool dragging, turning;
    Vector3 dragStart, dragLast, headingLast;
    float turned;

    /// <summary>The press under way wherever it went down, over the interface too.</summary>
    public WorldPress? Anywhere { get; private set; }

    /// <summary>
    /// Tests for null and not for liveness, so a press whose handler has died since stays taken and
    /// is not offered to anything else.
    /// </summary>
    bool IsTaken => presser is not null || swiper is not null || dragger is not null || turner is not null || holder is not null;

    public void Step(InputQueue input, Node? overUi)
    {
        Follow(input);
        try
        {
            if (input.WasPressed) Press(input.Position, overUi);
            else if (input.IsHeld) Hold(input.Position, overUi);
            else if (input.WasReleased) Release(input.Position);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    static bool IsLive(object? handler) => handler is Component { IsLive: true };

    /// <summary>
    /// The node's own chain wins. The catcher is asked only when that chain has no handler of this
    /// type, so one press can be shared between the two.
    /// </summary>
    static T? Find<T>(Node? node) where T : class => node?.FindLiveAbove<T>() ?? PressCatcher.Current?.Node?.FindLiveAbove<T>();

    static WorldHit? HitAt(Vector2 point, out Ray ray)
    {
        ray = default;
        if (Camera.FindMain() is not { } camera) return null;
        ray = camera.ScreenRay(point);
        return WorldHit.Find(ray, camera.Far);
    }

    // The camera may go with its scene while the finger is still down.
    static Vector3? OnPlane(in DragRule rule, Vector2 screenPoint) =>
        Camera.FindMain()?.ScreenRay(screenPoint).OnPlane(rule.Origin, rule.Normal);

    /// <summary>
    /// The direction from the pivot to the pressed point, flattened onto the plane; null within
    /// about 0.00001 units of the pivot, where no direction can be told.
    /// </summary>
    static Vector3? Heading(in DragRule rule, Vector2 screenPoint)
    {
        if (OnPlane(rule, screenPoint) is not { } point) return null;
        var normal = Vector3.Normalize(rule.Normal);
        var offset = point - rule.Origin;
        offset -= normal * Vector3.Dot(offset, normal);
        return offset.LengthSquared() > 1e-10f ? Vector3.Normalize(offset) : null;
    }

    /// <summary>
    /// Degrees from -180 to 180, signed by the axis: from X to Y about Z, Atan2 takes 1 and 0 and
    /// gives 90; from Y to X it gives -90.
    /// </summary>
    static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        MathF.Atan2(Vector3.Dot(Vector3.Normalize(axis), Vector3.Cross(from, to)), Vector3.Dot(from, to)) * (180 / MathF.PI);

    void Follow(InputQueue input)
    {
        if (input.WasPressed) Anywhere = new WorldPress(input.Position, null, default);
        else if (input.IsHeld) Anywhere?.MoveTo(input.Position);
        else if (input.WasReleased && Anywhere is { } held)
        {
            held.Release(input.Position);
            Anywhere = null;
        }
    }

    void Press(Vector2 point, Node? overUi)
    {
        Forget();
        // Press stays null after the reset, so Hold and Release ignore this finger until the next
        // press.
        if (overUi is not null || Camera.FindMain() is null) return;
        var hit = HitAt(point, out var ray);
        hit?.PressDown(ray);
        Begin(point, hit);
        Track();
    }

    void Begin(Vector2 point, WorldHit? hit)
    {
        press = new WorldPress(point, hit?.Node, hit?.Point ?? default);
        var node = hit?.Node;
        (presser, swiper, dragger) = (Find<IPressHandler>(node), Find<ISwipeHandler>(node), Find<IPlaneDragHandler>(node));
        (turner, holder) = (Find<IPivotDragHandler>(node), Find<IHoldHandler>(node));
        swipeFrom = point;
        if (IsLive(presser)) presser!.OnPress(press);
    }

    void Hold(Vector2 point, Node? overUi)
    {
        if (press is null) return;
        press.MoveTo(point);
        if (!IsTaken && overUi is null) CatchPassing(point);
        Track();
    }

    // A press that nothing took is offered to what the finger slides onto, if that asks for it.
    void CatchPassing(Vector2 point)
    {
        if (HitAt(point, out _) is not { } hit) return;
        if (hit.Node?.FindLiveAbove<IPressHandler>() is not { CatchesPassingPress: true }) return;
        // The new press starts at this point, so swipes are measured from here and not from where
        // the finger went down.
        Begin(point, hit);
    }

    void Track()
    {
        var current = press!;
        if (IsLive(swiper) && !swipesDone) Swipe(current, swiper!);
        if (IsLive(dragger)) Drag(current, dragger!);
        if (IsLive(turner)) Turn(current, turner!);
        if (IsLive(holder) && !holdDone) TimeHold(current, holder!);
    }

    void Swipe(WorldPress current, ISwipeHandler handler)
    {
        if (handler.SwipeFor(current) is not { } rule || rule.Read(current.Position - swipeFrom) is not { } direction) return;
        // A refused swipe changes nothing here, so the same stretch is offered again on the next
        // step.
        if (!handler.OnSwipe(current, direction)) return;
        if (rule.Repeats) swipeFrom = current.Position;
        else swipesDone = true;
    }

    void Drag(WorldPress current, IPlaneDragHandler handler)
    {
        if (!dragging)
        {
            if (handler.PlaneFor(current) is not { } rule || !rule.Begins(current)) return;
            if (OnPlane(rule, current.Start) is not { } start) return;
            (plane, dragging, dragStart, dragLast, current.IsDragging) = (rule, true, start, start, true);
            // The first OnDrag follows in the same step and carries the way already made since the
            // press.
            handler.OnDragBegin(current, new PlaneDrag(start, start, Vector3.Zero));
        }

        // Without a point dragLast stays as it was, so the next move covers the gap: from 1 to a
        // next point at 4 it is 3.
        if (OnPlane(plane, current.Position) is not { } point) return;
        var drag = new PlaneDrag(dragStart, point, point - dragLast);
        dragLast = point;
        handler.OnDrag(current, drag);
    }

    void Turn(WorldPress current, IPivotDragHandler handler)
    {
        if (!turning)
        {
            if (handler.PivotFor(current) is not { } rule || !rule.Begins(current)) return;
            if (Heading(rule, current.Start) is not { } start) return;
            (pivot, turning, headingLast, turned, current.IsDragging) = (rule, true, start, 0, true);
            handler.OnTurnBegin(current, new PivotDrag(start, 0, 0));
        }

        if (Heading(pivot, current.Position) is not { } heading) return;
        // Summing signed steps lets the total pass 180: from a heading of 170 degrees to one of
        // -170 the step is 20, so turned goes from 170 to 190.
        var step = SignedAngle(headingLast, heading, pivot.Normal);
        (headingLast, turned) = (heading, turned + step);
        handler.OnTurn(current, new PivotDrag(heading, turned, step));
    }

    void TimeHold(WorldPress current, IHoldHandler handler)
    {
        if (handler.HoldFor(current) is not { } rule) return;
        // Straying is remembered: with a Slop of 10, a Travel of 12 rules out the hold for this
        // press, even if the finger comes back.
        holdStrayed |= current.Travel.Length() > rule.Slop;
        if (holdStrayed || current.Seconds < rule.Seconds) return;
        holdDone = true;
        handler.OnHold(current);
    }

    void Release(Vector2 point)
    {
        if (press is not { } current) return;
        current.Release(point);
        // Both ends repeat the last value found with no further movement, so a sum of the steps
        // still agrees with it. OnRelease comes after them.
        if (dragging && IsLive(dragger)) dragger!.OnDragEnd(current, new PlaneDrag(dragStart, dragLast, Vector3.Zero));
        if (turning && IsLive(turner)) turner!.OnTurnEnd(current, new PivotDrag(headingLast, turned, 0));
        if (IsLive(presser)) presser!.OnRelease(current);
        Forget();
    }

    void Forget()
    {
        (press, presser, swiper, dragger, turner, holder) = (null, null, null, null, null, null);
        (swipesDone, holdDone, holdStrayed, dragging, turning) = (false, false, false, false, false);
    }
}
