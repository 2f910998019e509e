namespace Tambor;

/// <summary>A row of lamps that light up one after another as the passengers board.</summary>
public sealed class Component_ObjProgressReceptor(IReadOnlyList<MeshView> renderers, Material gray, Material light) : Component
{
    protected override void OnEnable() => EventMgr.Instance.AddEventListener(E_Event.LevelInitOver, Follow, WhileEnabled);

    void Follow()
    {
        Show(0);
        LevelMgr.Level!.Info.OnLevelProgressChange += Show;
    }

    void Show(float progress)
    {
        var lit = (int)(progress * renderers.Count);
        for (var i = 0; i < renderers.Count; i++) renderers[i].Material = i < lit ? light : gray;
    }
}
