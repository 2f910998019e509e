namespace Tambor;

/// <summary>Shows a new backdrop every ten levels, unless the developer panel has forced one.</summary>
public sealed class Component_MapSwitchReceptor(IReadOnlyList<Template> maps) : Component
{
    const int LevelsPerMap = 10;

    /// <summary>The forced map counted from 1, or 0 for none.</summary>
    int pointer;

    protected override void OnCreate()
    {
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, Show, this);
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_SwitchMap, Event_SwitchMap, this);
    }

    void Event_SwitchMap(int id)
    {
        pointer = id;
        Show(DataMgr.PlayerData.level);
    }

    // Only the one on show is built.
    void Show(int level)
    {
        var map = maps[pointer > 0
            ? LevelCycle.ByNumber(pointer - 1, maps.Count)
            : LevelCycle.InStretches(level, LevelsPerMap, maps.Count)];
        if (Node.Find(map.Name) is not null) return;
        Node.DestroyChildren();
        map.Spawn(Node);
    }
}
