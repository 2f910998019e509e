using Tambor.StandIns;

namespace Tambor.QuillonMiniGame;

/// <summary>The service locator: adverts, platform utilities, stored settings and vibration for every game.</summary>
public sealed class MiniGameSolution : Toolkit.MonoSingleton<MiniGameSolution>
{
    Node? clickMask;

    public static IAdManager Ad => Instance.AdManager;

    public static IMiniGameUtilities Utilities => Instance.MiniGameUtilities;

    public static ICustomPlayerPrefs PlayerPrefs => Utilities.PlayerPrefs;

    public static IVibrate Vibrate => Utilities.Vibrate;

    public bool Initialized { get; private set; }

    public IAdManager AdManager { get; set; } = new AndroidAdManager();

    public IMiniGameUtilities MiniGameUtilities { get; set; } = new NoAdsMiniGameUtilities();

    public MiniGameConfig MiniGameConfig => field ??= Resources.Load<MiniGameConfig>(nameof(MiniGameConfig)) ?? new();

    /// <summary>The player's id on the platform; empty until the platform reports it.</summary>
    public string OpenId { get; private set; } = "";

    /// <summary>Another form of the player's id, which no platform here gives: it stays empty and nothing reads it.</summary>
    public string RealOpenId { get; } = "";

    Node ClickMask => clickMask ??= Node.Add(
        new Node("RewardAdMask", new Canvas(StandInCard.Order - 1), new Image(Color.Clear) { CatchesPointer = true }));

    public static void DebugLog(string text) => Log.Info($"<color=orange> Quillon Log:{text}</color>");

    /// <summary>Chooses the services, once a run. Without an advert service, the platform's own is used.</summary>
    public void Init(IAdManager? adManager = null)
    {
        if (Initialized) return;
        ChooseServices(adManager);
        Node.Persist();
        MiniGameEventManager.StartListening(MiniGameEvents.OnGetOpenId, id =>
        {
            OpenId = $"{id}";
            Log.Info($"----------------> openID = {OpenId}");
        });
    }

    /// <summary>For a platform that announces its own readiness: chooses afresh, and lasts only for the scene.</summary>
    public void Init(Action onInitSuccess, IAdManager? adManager)
    {
        MiniGameEventManager.StartListening(MiniGameEvents.OnMiniGameInitSuccess, onInitSuccess);
        ChooseServices(adManager);
    }

    public void InitAdManager(IAdManager? adManager) => AdManager = adManager ?? new AndroidAdManager();

    public void InitMiniGameUtilities() => MiniGameUtilities = new NoAdsMiniGameUtilities();

    /// <summary>Keeps every click from the game until <see cref="HideMask"/>.</summary>
    public void ShowMask() => ClickMask.Active = true;

    public void HideMask() => ClickMask.Active = false;

    void ChooseServices(IAdManager? adManager)
    {
        Initialized = true;
        InitAdManager(adManager);
        InitMiniGameUtilities();
        DebugLog("MiniGameSolution 初始化成功");
    }
}
