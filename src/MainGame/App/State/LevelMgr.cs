namespace Tambor;

/// <summary>Starts the main puzzle's levels, and tears each down when it is replaced or left.</summary>
public sealed class LevelMgr : MonoSingleton<LevelMgr>
{
    MainLevelComponent? level;

    /// <summary>The running level, if there is one. Setting it tears the last one down and sets the new one up.</summary>
    public static MainLevelComponent? Level
    {
        get => Instance.level;
        set => Instance.Replace(value);
    }

    /// <summary>The running level's index in the level list, which repeats once the player is past its end.</summary>
    public int LevelID { get; private set; }

    const string NoLevelNotice = "关卡数据有误，请稍后再试 The levels could not be loaded";

    /// <summary>
    /// Begins the level that the player has reached. A level whose record its check refuses is skipped with one line in the
    /// log, for the next that can be played; when none can, the player is taken home with a word.
    /// </summary>
    public void StartMainLevel()
    {
        if (!SkipRefusedLevels())
        {
            GameMgr.Instance.ReturnHome();
            UIToolkit.ShowTip(NoLevelNotice, onlyTip: true, E_UITrans.Min);
            return;
        }

        if (GameMgr.Instance.GameState == E_GameState.Main)
        {
            UIManager.HideView(E_UIPanel.UI_MainPanel);
            GameMgr.Instance.GameState = E_GameState.Level;
        }

        EventMgr.Instance.EventTrigger(E_Event.Int_EnterMainLevel, DataMgr.PlayerData.level);
    }

    /// <summary>Tears the running level down and leaves none. Nothing in the game calls it.</summary>
    public void CloseMainLevel() => Level = null;

    /// <summary>Silences what a level that is won, lost or left may still have running.</summary>
    public void MainLevelOver() => AudioMgr.Instance.Clear();

    protected override void OnCreate()
    {
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, Event_EnterMainLevel, this);
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, EnterSubGame, this);
    }

    /// <summary>Moves the player past each refused level; false, with the player's level as it was, when every one is.</summary>
    static bool SkipRefusedLevels()
    {
        var (levels, reached) = (DataMgr.MainLevelData, DataMgr.PlayerData.level);
        for (var refused = 0; refused < levels.Count; refused++)
        {
            var level = DataMgr.PlayerData.level;
            if (MainLevelCheck.Problems(levels, levels.GetLevelID(level)).FirstOrDefault() is not { } problem) return true;
            Log.Warning($"{MainLevelCheck.Game} level {level + 1}: {problem}; the level is skipped.");
            DataMgr.PlayerData.level++;
        }

        DataMgr.PlayerData.level = reached;
        return false;
    }

    void Replace(MainLevelComponent? next)
    {
        if (level == next) return;
        if (level is { IsAlive: true })
        {
            MainLevelOver();
            level.Dispose();
            level.Node.Destroy();
        }

        level = next;
        next?.Init();
    }

    void EnterSubGame(bool enter, string name)
    {
        if (enter) Level = null;
    }

    void Event_EnterMainLevel(int level)
    {
        var board = DataMgr.MainLevelData.GetLevel(level, out var levelID);
        LevelID = levelID;
        Level = board.Get<MainLevelComponent>();
        UIManager.ShowView(E_UIPanel.UI_GamePanel, E_UITrans.Bot);

        Dictionary<string, object> pairs = new() { ["MainLevel"] = level + 1 };
        if (level != DataMgr.Instance.CurUploadMainLevelPoint)
        {
            DataMgr.Instance.CurUploadMainLevelPoint = level;
            SDKMgr.Instance.Report("OnlyFirst_EnterMainLevelCount", "首次进入主线关卡", pairs);
        }

        SDKMgr.Instance.Report("PlayMainLevel", "进入主线关卡", pairs);
    }
}
