using Tambor.ZuzozArOvEdu.Tarsk;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// Owns the scene's two boards, the tutorial's and the levels', picks the one a level needs, builds it, and clears
/// everything on both when a level ends.
/// </summary>
public sealed class MapManager(CrowdManagers crowd, MapComponent Level01Map, MapComponent Level02Map) : Component
{
    public MapComponent? currentMap;
    public int _gameMode;
    public int Level;

    /// <summary>The reachability fill, which every build gives its board's grid.</summary>
    public readonly MapMoveFind moveFind = new();

    readonly LevelDataMap levelDataMap = new();

    /// <summary>The managers that the boards work with.</summary>
    public CrowdManagers Crowd => crowd;

    public MapComponent Tutorial => Level01Map;

    public LevelDataMap GetLevel02DataMap => levelDataMap;

    /// <summary>The scene's first frame: materials, pools, and the level's first build.</summary>
    public void OnStart(int level, int gameMode)
    {
        crowd.Skins.LoadPeopleResources();
        crowd.Skins.Init();
        crowd.Pools.Init();
        Level = level;
        if (gameMode == 0) crowd.Levels.StartLevel();
        _gameMode = gameMode;
    }

    public void ReFreshNormalMapLevel(int level)
    {
        currentMap = level < 2 ? Level01Map : Level02Map;
        Level01Map.Node.Active = currentMap == Level01Map;
        Level02Map.Node.Active = currentMap == Level02Map;
        if (currentMap == Level01Map)
        {
            Level01Map.MapInit(this, crowd.Levels.GetLevelConfig.firstLevelInfo);
            return;
        }

        Log.Info($"-------进入方案2---------》{crowd.Levels.levelInfo}");
        Level02Map.MapInit(this, crowd.Levels.levelInfo!);
    }

    /// <summary>Clears the boards and everything on them, and builds the level held in <see cref="Level"/> again.</summary>
    public void ClearAllMaps() => crowd.Levels.StartLevel();

    /// <summary>What a level leaves on the boards: their people, the doors' people and every vehicle.</summary>
    public void ClearBoards()
    {
        Level01Map.ClearCells();
        Level02Map.ClearCells();
        Level02Map.ResycleAllDoorsPeople();
        crowd.Buses.ResycleAllBus();
    }

    public void InitPos(MoveComponent person, Vector3 position) => currentMap?.InitPos(person, position);

    public void ReFreshOtherMapLevel(int gameMode)
    {
    }
}
