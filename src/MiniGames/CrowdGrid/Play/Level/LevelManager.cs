using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// Decides which record a level number plays, keeps the level number, shows the station of a level, and advances or
/// restarts levels. It is the level game, so what a level begins ends with it and its first outcome stands.
/// </summary>
public sealed class LevelManager(CrowdManagers crowd, LevelConfig levelConfig, Node gameRoot, Node busStationRoot) : LevelGame<LevelManager>
{
    const int LoggedScenes = 5;

    public LevelBusStation? curLevelBusStation;
    public LevelInfo? levelInfo;
    public LevelInfo? nextLevelInfo;
    public readonly List<int> levelSenceIndexs = [];
    Dictionary<int, Picture?>? _iconTypes;

    /// <summary>
    /// The templates that a level's record is checked against: the shipped ones, unless a test gives its own. The shipped
    /// ones are looked up only when a level is built, by which time they have been read ahead.
    /// </summary>
    public IReadOnlyList<LevelTemplate> Templates
    {
        get => templates ?? LevelTemplate.All;
        set => templates = value;
    }

    IReadOnlyList<LevelTemplate>? templates;

    /// <summary>The level is lost, or a slots offer was declined; a new level clears it.</summary>
    public bool isGameOver => Phase == LevelPhase.Lost;

    /// <summary>The scene's two boards.</summary>
    public MapManager MapManager => crowd.Maps;

    public LevelConfig GetLevelConfig => levelConfig;

    public LevelBusStation? GetLevelBusStation => curLevelBusStation;

    public Node GetRootTran => gameRoot;

    public static LevelDataConfig GetLevelDataConfig => LoadResourcesManager.GetLevelDataConfig;

    /// <summary>The level on the board; the stored level changes only when a level is moved on from.</summary>
    public override int Level
    {
        get => MapManager.Level;
        set
        {
            MapManager.Level = value;
            SaveTools.SetLevelInfo(value);
        }
    }

    protected override MiniGameBridge Facade => crowd.Bridge;

    public void Init(int level)
    {
        InitlevelSenceIndexs(level);
        var config = GetLevelDataConfig;
        if (level >= 2) levelInfo = config.InfoOf(level);
        nextLevelInfo = config.NextInfoOf(level);
    }

    public void InitlevelSenceIndexs(int level)
    {
        levelSenceIndexs.Clear();
        while (levelSenceIndexs.Count < LoggedScenes) levelSenceIndexs.Add(GetLevelDataConfig.levelInfos[0].senceId);
        Log.Info("设置完成");
        foreach (var index in levelSenceIndexs) Log.Info($"-->{index}");
    }

    /// <summary>The list's icon of a type, by a table made from the list on first use. Nothing calls it.</summary>
    public bool TryGetSprite(int iconType, out Picture? picture)
    {
        _iconTypes ??= GetLevelDataConfig.GetLevelIcons.DistinctBy(icon => icon.iconType).ToDictionary(icon => icon.iconType, icon => icon.sprite);
        return _iconTypes.TryGetValue(iconType, out picture);
    }

    /// <summary>Shows station <paramref name="index"/>, keeping the one shown when it is the same.</summary>
    public LevelBusStation? ActiveEvn(int index)
    {
        if (curLevelBusStation is { } shown && shown.Node.Name == $"LV{index}")
        {
            shown.Node.Active = true;
            return shown;
        }

        curLevelBusStation?.Node.Destroy();
        curLevelBusStation = null;
        if (LoadResourcesManager.GetLevelBusStation(index) is not { } template)
        {
            Log.Error($"没有这个场景{index}");
            return null;
        }

        var station = busStationRoot.Add(template.Build());
        station.Active = true;
        curLevelBusStation = station.Get<LevelBusStation>();
        curLevelBusStation.Crowd = crowd;
        return curLevelBusStation;
    }

    /// <summary>The tutorial moves on to level 2; any other level to the next, unless its record keeps it.</summary>
    public void NextLevel()
    {
        if (MapManager.Level > 1 && levelInfo?.levelType == GameMode.BossComing) Replay();
        else Next();
    }

    public void RestartGame()
    {
        if (MapManager.Level == -1)
        {
            Log.Info("关卡初始化异常");
            return;
        }

        Replay();
    }

    protected override void BuildLevel(int level)
    {
        Init(level);
        if (level >= 2) LevelChecks.Checked(LevelCheck.Game, level, levelInfo, LevelCheck.Problems(levelInfo!, Templates));
        MapManager.ReFreshNormalMapLevel(level);
    }

    /// <summary>
    /// The slots, the boards, the doors, the vehicles and the hit car go back to where a level starts. Time runs again and
    /// no offer stays open, so that neither a restart nor the way home finds the game frozen.
    /// </summary>
    protected override void ClearLevel()
    {
        crowd.PropPanel.HidePanel();
        crowd.Slots.ClearAllGris();
        MapManager.ClearBoards();
        crowd.Pools.RecycleHitPeople();
    }

    /// <summary>An offer may have stopped time; the result plays out in time that runs.</summary>
    protected override void OnWon()
    {
        Resume();
        crowd.Game.Passed();
    }

    /// <summary>Play goes on where it stopped: a door whose cell emptied meanwhile sends its next person.</summary>
    protected override void OnRevived() => MapManager.currentMap?.RefillDoors();

    protected override void OnLost()
    {
        Resume();
        crowd.Game.Failed();
    }
}
