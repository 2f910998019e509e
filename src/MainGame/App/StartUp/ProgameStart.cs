using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>
/// The root of the main game's lasting objects. It starts the managers, leads from the loading panel to the home screen, and
/// keeps the main canvas out of the way while a mini-game runs.
/// </summary>
public sealed class ProgameStart(Node canvas) : Component
{
    const string OpenInfoPath = "/GameServerData2/Desktop/pa_tamborgame/OpenInfo/OpenInfo_2.json";

    bool isInit;
    bool isInitOver;

    public static ProgameStart Instance =>
        (Scenes.Persistent.Find(Managers.StartUpName)?.Find<ProgameStart>())
        ?? Resources.Load<Template>(Managers.StartUpName)!.Spawn(Scenes.Persistent).Get<ProgameStart>();

    /// <summary>The hub reports the first entry into a mini-game while this is set. Nothing sets it, so no report goes.</summary>
    public static bool fristTimeEnterSubGame
    {
        get => PerRun<FirstEntry>.Value.IsDue;
        set => PerRun<FirstEntry>.Value.IsDue = value;
    }

    /// <summary>The file server's switch. It is fetched and kept, but the hub opens only when the player asks.</summary>
    public bool IsAutoOpenMoreGamePanel { get; private set; }

    public static Node Build() =>
        new(Managers.StartUpName, new Node(UIManager.CanvasName, new Canvas()).As(out var canvas), new ProgameStart(canvas));

    /// <summary>Only the first call does anything.</summary>
    public void Init()
    {
        if (isInit) return;
        isInit = true;
        EventMgr.Instance.AddEventListener<bool>(E_Event.Bool_FirstPlayGame, Event_FirstPlayGame, this);
        AsyncInit();
    }

    // The order matters: the facade reads the service kit, and on entering a mini-game the listeners run in this order.
    async Routine AsyncInit()
    {
        LoadingParade.MakeAhead();
        MiniGameSolution.Instance.Init();
        Log.Warning("MiniGameSolution.Instance.Init");
        SDKMgr.Instance.Init();
        Log.Warning(" SDKMgr.Instance.Init");
        DataMgr.Instance.Init();
        Log.Warning("  DataMgr.Instance.Init");
        AudioMgr.Instance.Init();
        Log.Warning(" AudioMgr.Instance.Init");
        SkinMgr.Instance.Init();
        Log.Warning(" SkinMgr.Instance.Init");
        RankManager.Instance.Init();
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, Event_EnterSubGame, this);
        UIManager.ShowView(E_UIPanel.UI_LoadingPanel, E_UITrans.Bot);

        await EndOfFrame();
        isInitOver = true;
        Log.Warning("isInitOver");
    }

    void Event_FirstPlayGame(bool isFirstPlay)
    {
        EventMgr.Instance.RemoveEventListener<bool>(E_Event.Bool_FirstPlayGame, Event_FirstPlayGame);
        GetJson();
        WaitInitOver();
    }

    async Routine WaitInitOver()
    {
        await Until(() => isInitOver && Scenes.Active.Name == MainScene.Name);
        AdPlatform.Inst.EntryGameAsync(EnterMainPanel, gaveUp: ReportNoServer);
    }

    static void EnterMainPanel()
    {
        UIManager.HideView(E_UIPanel.UI_LoadingPanel);
        Log.Info("进入主界面--UI_MainPanel");
        UIManager.ShowView(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
        Log.Info($"--------AdPlatform.Inst.isActivity={AdPlatform.Inst.IsActivity}");
        if (AdPlatform.Inst.IsActivity == 1) UIManager.ShowView(E_UIPanel.UI_ActivityAdPlatform, E_UITrans.Bot);
    }

    static void ReportNoServer() => (UIManager.GetView(E_UIPanel.UI_LoadingPanel) as UI_LoadingPanel)?.ShowUnreachable();

    void GetJson()
    {
        Log.Info("获取Json");
        SDKMgr.Instance.GetText(BuildSettings.Current.FileServerAddress + OpenInfoPath, text =>
        {
            // The facade has logged a failed fetch already.
            if (text.Length == 0) return;
            IsAutoOpenMoreGamePanel = OpenInfo.Read(text).IsOn;
            Log.Info($"获得对应的json文件{LoggedText.Of(text)}");
        });
    }

    void Event_EnterSubGame(bool enter, string name)
    {
        if (enter) UIManager.HideView(E_UIPanel.UI_MoreGamePanel);
        canvas.Active = !enter;
    }

    /// <summary>The remote switch that lets the hub open by itself.</summary>
    public readonly record struct OpenInfo(bool IsOn)
    {
        public static OpenInfo Read(string json) => new(JsonText.Parse(json).Text("IsOn") == "true");
    }

    sealed class FirstEntry
    {
        public bool IsDue { get; set; }
    }
}
