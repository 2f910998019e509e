/*
 * Follows the two events that LevelMgr.Build raises around building a level. OnInitLevel comes
 * first and needs only the level number: it picks the backdrop and shrinks the pieces still
 * showing. LevelInitOver comes once the grid exists, and its saved columns and rows select the
 * pieces to grow and the field of view to zoom to.
 */
using Tambor.Kit;

namespace Tambor.ClickByCarScene;

/// <summary>
/// Dresses the square round the board: one backdrop in turn as the levels go by, the pieces made for the board's size, and
/// the camera's field of view that fits that size.
/// </summary>
public sealed class MapMgr(IReadOnlyList<Node> map, SerializableDictionary<GridNode, Node[]> worldGrid,
    SerializableDictionary<GridNode, float> camView) : SceneSingleton<MapMgr>
{
    const float ShrinkSeconds = 0.05f, GrowSeconds = 0.2f, ZoomSeconds = 0.8f;

    public Camera? camera;
    public readonly IReadOnlyList<Node> map = map;
    public readonly SerializableDictionary<GridNode, Node[]> worldGrid = worldGrid;
    public readonly SerializableDictionary<GridNode, float> camView = camView;

    static KitHub<E_Event> Events => KitHub<E_Event>.Instance;

    protected override void OnCreate()
    {
        camera = Camera.Main;
        Events.AddEventListener(E_Event.OnInitLevel, OnInitLevel, this);
        Events.AddEventListener(E_Event.LevelInitOver, OnLevelInitOver, this);
    }

    public void OnInitLevel()
    {
        if (map.Count > 0)
        {
            var shown = LevelCycle.ByNumber(DataMgr.Instance.Level, map.Count);
            for (var i = 0; i < map.Count; i++) map[i].Active = i == shown;
        }

        foreach (var pieces in worldGrid.Values)
        {
            foreach (var piece in pieces)
            {
                // A piece already at zero gets no tween.
                if (piece.Scale == Vector3.Zero) continue;
                piece.ScaleTo(0, ShrinkSeconds).Linear();
                Log.Info("找到当前被打开的模型，准备缩放");
            }
        }
    }

    public void OnLevelInitOver()
    {
        var grid = LevelMgr.Instance.Current!.gridMap.savedInfo;
        bool Fits(GridNode key) => key.colID == grid.savedCol && key.rowID == grid.savedRow;
        // With no entry for this size the default pair's Value is null, and the empty array leaves
        // nothing to grow.
        foreach (var piece in worldGrid.FirstOrDefault(entry => Fits(entry.Key)).Value ?? []) piece.ScaleTo(1, GrowSeconds).Linear();
        // The cast to a nullable pair turns a missing size into null; a plain default pair would
        // hold 0 and pass for a field of view.
        if (camView.Cast<KeyValuePair<GridNode, float>?>().FirstOrDefault(entry => Fits(entry!.Value.Key)) is not { } view) return;
        Log.Info("找到当前网格的CameraView值");
        camera!.FieldOfViewTo(view.Value, ZoomSeconds).Linear();
    }
}
