using Tambor.Kit;

namespace Tambor.TileNumberAdditionScene;

/// <summary>
/// The finger on the wall: the first open tile that it touches is taken up, and the last open tile that it passes over
/// afterwards is where it will drop, which the taken number glides to. Letting go drops it there. It works in every state
/// of the game, as the wall's tiles are only ever open while they can be played.
/// </summary>
sealed class ClickMgr : SceneSingleton<ClickMgr>, IPlaneDragHandler
{
    const float LiftScale = 1.15f, LiftSeconds = 0.08f;

    readonly List<Collider2D> underFinger = [];

    public GridComponent? startGrid { get; private set; }

    public GridComponent? endGrid { get; private set; }

    static KitHub<E_GameEvent> Events => KitHub<E_GameEvent>.Instance;

    DragRule? IPlaneDragHandler.PlaneFor(WorldPress press) => DragRule.Flat(new Vector3(0, 0, WallShape.LineDepth));

    void IPlaneDragHandler.OnDrag(WorldPress press, PlaneDrag drag) => Hover(drag.Point.XY);

    void IPlaneDragHandler.OnDragEnd(WorldPress press, PlaneDrag drag) => Release();

    /// <summary>Forgets both tiles, as when the board is taken down under the finger.</summary>
    public void Forget() => (startGrid, endGrid) = (null, null);

    protected override void OnCreate() => Events.AddEventListener(E_GameEvent.OnInitLevel, Forget, this);

    void Hover(Vector2 point)
    {
        foreach (var collider in Physics2D.OverlapPoint(point, underFinger))
        {
            if (collider.Node.Find<GridComponent>() is not { } tile || tile == startGrid || tile == endGrid) continue;
            if (!((IClick)tile).MouseTriggerEnter()) continue;
            if (startGrid is null || !startGrid.IsLive || startGrid.IsMatched)
            {
                startGrid = tile;
                tile.numRenderer.Node.ScaleTo(LiftScale, LiftSeconds);
                SumSounds.Play(E_Audio.TileLift);
            }
            else
            {
                endGrid = tile;
                GridComponentSystem.MoveToTarget(startGrid, endGrid);
            }

            return;
        }
    }

    void Release()
    {
        var (start, end) = (startGrid, endGrid);
        Forget();
        if (start is null || !start.IsLive || start.IsMatched) return;
        if (end is { IsLive: true }) Events.EventTrigger(E_GameEvent.TriggerGrid, start, end);
        if (!start.IsMatched) start.numRenderer.Node.ScaleTo(1, LiftSeconds);
    }
}
