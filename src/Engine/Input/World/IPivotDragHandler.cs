namespace Tambor.Engine;

/// <summary>Turns something about a pivot as the finger goes round it, for a press that began on a collider below it.</summary>
public interface IPivotDragHandler : IWorldHandler
{
    /// <summary>The pivot, the axis and when the turn begins; null if this press turns nothing.</summary>
    DragRule? PivotFor(WorldPress press);

    void OnTurnBegin(WorldPress press, PivotDrag turn)
    {
    }

    /// <summary>Every frame of the turn, the first included.</summary>
    void OnTurn(WorldPress press, PivotDrag turn);

    /// <summary>The finger came up, wherever it is.</summary>
    void OnTurnEnd(WorldPress press, PivotDrag turn)
    {
    }
}
