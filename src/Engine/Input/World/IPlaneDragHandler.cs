namespace Tambor.Engine;

/// <summary>Moves something with the finger across a world plane, for a press that began on a collider below it.</summary>
public interface IPlaneDragHandler : IWorldHandler
{
    /// <summary>The plane and when the drag begins; null if this press drags nothing.</summary>
    DragRule? PlaneFor(WorldPress press);

    void OnDragBegin(WorldPress press, PlaneDrag drag)
    {
    }

    /// <summary>Every frame of the drag, the first included.</summary>
    void OnDrag(WorldPress press, PlaneDrag drag);

    /// <summary>The finger came up, wherever it is.</summary>
    void OnDragEnd(WorldPress press, PlaneDrag drag)
    {
    }
}
