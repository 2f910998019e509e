/*
 * Turns presses on the board into a start cell and a target cell. While a press is held, OnFrame
 * casts a ray each frame and OnCheckMouseClick first picks a group's cell, then moves the target
 * along with the finger. OnRelease raises OnTriggerGrid with both cells, which the level hears and
 * queues as a move. A start without a target survives the release, so the next press can choose
 * the target.
 */
using Tambor.Kit;

namespace Tambor.ClickByCarScene;

/// <summary>
/// The drag of a group: the press picks the group under the finger, every cell that the finger reaches while held becomes
/// the target with its preview, and the release hands the drag to the level. A tap on a group and then on a cell does the same.
/// </summary>
public sealed class ClickMgr : SceneSingleton<ClickMgr>, IPressHandler
{
    const float RayLength = 100;

    public static readonly Layer GridLayer = new(8), PeopleLayer = new(9), VehicleLayer = new(10);

    readonly Dictionary<E_GridLayer, Layer> layerDic = [];
    GridComponent? startGrid, lastGrid, endGrid;
    LayerMask gridLayer;
    WorldPress? press;

    public GridComponent? StartGrid => startGrid;

    bool IPressHandler.CatchesPassingPress => true;

    /// <summary>
    /// Before a start is picked the ray looks for groups; afterwards it looks for vehicles, so that
    /// other groups no longer catch it.
    /// </summary>
    public E_GridLayer GetLayerType() => startGrid is null ? E_GridLayer.People : E_GridLayer.Vehicle;

    public void SetLayer(E_GridLayer layer)
    {
        switch (layer)
        {
            // Any leaves the mask as it was, while None falls through to the exception.
            case E_GridLayer.Any:
                return;
            case E_GridLayer.People or E_GridLayer.Vehicle:
                gridLayer = layerDic[E_GridLayer.None] | layerDic[layer];
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(layer), layer, null);
        }
    }

    /// <summary>The cell under the finger: the cell hit, or the one that the hit group or vehicle stands on.</summary>
    public GridComponent? MouseRayPushGridTitle()
    {
        if (press is null || !Physics.Raycast(press.Ray, out var hit, RayLength, gridLayer)) return null;
        return hit.Node.Find<BarrierComponent>() is { } occupant ? occupant.targetGrid : hit.Node.Find<GridComponent>();
    }

    /// <summary>
    /// Forgets the cells without touching their marks; GridComponentSystem.DisPose lowers those
    /// flags.
    /// </summary>
    public void Clear() => startGrid = lastGrid = endGrid = null;

    void IPressHandler.OnPress(WorldPress worldPress) => press = worldPress;

    void IPressHandler.OnRelease(WorldPress worldPress)
    {
        if (IsBlocked) return;
        OnCheckMouseLeave();
        SetLayer(GetLayerType());
        press = null;
    }

    bool IsBlocked => LevelMgr.Instance.Current is null || KitUIManager.Instance.UnMouseClick;

    protected override void OnCreate()
    {
        // Filled before SetLayer, which looks the layers up here.
        layerDic[E_GridLayer.None] = GridLayer;
        layerDic[E_GridLayer.Vehicle] = VehicleLayer;
        layerDic[E_GridLayer.People] = PeopleLayer;
        SetLayer(E_GridLayer.People);
    }

    protected override void OnFrame()
    {
        if (press is not { IsHeld: true } || IsBlocked) return;
        SetLayer(GetLayerType());
        OnCheckMouseClick();
    }

    void OnCheckMouseClick()
    {
        var cell = MouseRayPushGridTitle();
        // A cell is handled once as the finger enters it, not on every frame. Off the board
        // nothing changes, so the last target stays chosen.
        if (cell is null || cell == lastGrid || cell.e_Type == E_GridViewType.UnWalkable) return;
        if (startGrid is not null)
        {
            if (endGrid is not null)
            {
                endGrid.isTargetGrid = false;
                GridComponentSystem.Refresh(endGrid);
            }

            endGrid = cell;
            cell.isTargetGrid = true;
            GridComponentSystem.Refresh(cell);
            // Back on the start cell there is no path to preview, and a release there cancels the
            // drag.
            if (startGrid == endGrid) AStarMgr.Instance.ClearView();
            else AStarMgr.Instance.DrawLine(startGrid, endGrid);
            lastGrid = cell;
            return;
        }

        // Only a standing group can be picked; one that is moving is ignored.
        if (cell.e_Type != E_GridViewType.People || cell.barrier?.Node.Find<PeopleEntities>() is not { isMoving: false } group) return;
        DrawLineMgr.Instance.SetViewColor(DataMgr.Instance.GetColor(group.t_Type));
        startGrid = cell;
        cell.isStartGrid = true;
        GridComponentSystem.Refresh(cell);
        // Keeps a finger resting on the start cell from making it the target too, which would turn
        // a plain tap into a cancel.
        lastGrid = cell;
        LevelMgr.Instance.Audio.PlayAudioOneShot(E_Audio.AStarSelect);
        LevelMgr.Instance.Current?.noviceSelectPeople?.Invoke(group);
    }

    void OnCheckMouseLeave()
    {
        if (startGrid is not null && endGrid is not null)
        {
            startGrid.isStartGrid = false;
            endGrid.isTargetGrid = false;
            AStarMgr.Instance.ClearView();
            // Equal cells mean the player took the choice back, so no move is raised.
            if (startGrid != endGrid) KitHub<E_Event>.Instance.EventTrigger(E_Event.OnTriggerGrid, startGrid, endGrid);
            startGrid = endGrid = null;
            if (LevelMgr.Instance.Current is { } level) level.Run(level.OnNullNoviceSelect());
        }

        // Forgotten on each release, so the next press may enter the same cell again; tapping a
        // picked group twice thus drops it.
        lastGrid = null;
    }
}
