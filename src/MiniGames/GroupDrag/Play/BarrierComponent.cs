namespace Tambor.ClickByCarScene;

/// <summary>
/// Beside the trigger volume of every obstacle, group and vehicle: marks the cells under it as its own kind while it stands on
/// them, and grows into view each time it appears.
/// </summary>
public sealed class BarrierComponent(E_GridViewType triggerSettingType, E_Barrier barrierType = default) : Component, ITriggerHandler
{
    const float ShowDelay = 0.5f, GrowSeconds = 0.2f;

    public BoxCollider? box;
    public GridComponent? targetGrid;
    public E_GridViewType triggerSettingType = triggerSettingType;
    public E_Barrier barrierType = barrierType;

    protected override void OnCreate() => box = Node.Get<BoxCollider>();

    protected override void OnEnable()
    {
        targetGrid = null;
        Node.ScaleTo(0, 0.01f);
        Run(ShowModel());
    }

    public async Routine ShowModel()
    {
        await Wait(ShowDelay);
        await Node.ScaleTo(1, GrowSeconds).Linear();
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<GridComponent>() is not { } cell) return;
        cell.standing.Add(this);
        if (cell.barrier is null) Mark(cell, this);
        targetGrid = cell;
    }

    // Only the cell's own occupant frees it, and then it goes to whoever still stands on it.
    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Node.Find<GridComponent>() is not { } cell) return;
        cell.standing.Remove(this);
        if (targetGrid == cell) targetGrid = null;
        if (cell.barrier != this) return;
        cell.standing.RemoveAll(stander => !stander.IsLive);
        if (cell.standing is [var next, ..]) Mark(cell, next);
        else (cell.barrier, cell.e_Type) = (null, E_GridViewType.None);
    }

    static void Mark(GridComponent cell, BarrierComponent occupant) =>
        (cell.barrier, cell.e_Type) = (occupant, occupant.triggerSettingType);
}
