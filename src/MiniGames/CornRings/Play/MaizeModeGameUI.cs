using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>
/// The game screen: it builds the cob of the level's record under its game layer, starts the win after the last clear,
/// and owns what a level begins, so the wait for the win panel and the flying kernels end with the level.
/// </summary>
sealed class MaizeModeGameUI(Func<Node> levelPrefab, Node gameLayer, Node recycle)
    : RingScreen<MaizeModeGameUI>(gameLayer, recycle)
{
    public MaizeGameData GetMaizeGameData() => _curMaizeGameData ?? MaizeLevels.All[0];

    /// <summary>The level records, in level order.</summary>
    public IReadOnlyList<MaizeGameData> maizeGameDatas => MaizeLevels.All;

    MaizeGameData? _curMaizeGameData;

    public override int Level
    {
        get => MZUIManager.Saved.Value;
        set => MZUIManager.Saved.Value = value;
    }

    protected override MiniGameBridge Facade => Maize.Instance;

    /// <summary>Builds the cob of a record afresh: the record of this number, or of its remainder past the last.</summary>
    public override void switchLevel(int levelId)
    {
        _gameLayer.DestroyChildren();
        var records = MaizeLevels.All;
        curLevel = levelId < records.Count ? levelId : LevelCycle.ByNumber(levelId, records.Count);
        Log.Info($"=======levelID {curLevel}");
        _curMaizeGameData = records[curLevel];
        _gameLayer.Add(levelPrefab());
    }

    /// <summary>The last column has gone: input stops, and the win panel opens a while later.</summary>
    public void checkSuccess() => MZUIManager.Instance.OpenWinPanel();

    /// <summary>Counts the record in play on by one; nothing starts it.</summary>
    public void PassLevel() => curLevel++;

    /// <summary>Sets the record in play; nothing starts it.</summary>
    public void setCurLevel(int n) => curLevel = n;

    /// <summary>Does nothing, as its level is the saved one; nothing starts it.</summary>
    public void loadLevelMsg()
    {
    }

    /// <summary>Does nothing, as the level game saves the level; nothing starts it.</summary>
    public void saveLevelMsg()
    {
    }

    protected override void BuildLevel(int level)
    {
        if (MaizeLevels.ReadProblem is { } unread) LevelChecks.Checked("Corn Rings", level, level, [unread]);
        var record = MaizeLevels.RecordFor(level, MaizeLevels.All.Count);
        LevelChecks.Checked("Corn Rings", level, record, LevelCheck.Problems(MaizeLevels.All[record], record));
        switchLevel(record);
    }
}
