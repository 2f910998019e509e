using System.Text.Json.Nodes;
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>The one way from the games to the platform: videos, shares, vibration, reports and remote files.</summary>
public sealed partial class SDKMgr : MonoSingleton<SDKMgr>, IMiniGameHost
{
    /// <summary>The other app to promote. Nothing fills it, so the promotion's buttons and pop-up stay away.</summary>
    public AppConfigResponse appConfig { get; set; }

    /// <summary>The wait for the back end to start is over; the saved data's own timer ends it.</summary>
    public static bool velmorsdkComplete
    {
        get => CloudSave.Instance.IsStartOver;
        set => CloudSave.Instance.IsStartOver = value;
    }

    /// <summary>The back end has started and offered its cloud save. The game's start-up starts none.</summary>
    public static bool velmorsdkInitSuccess => CloudSave.Instance.Store is not null;

    public void Init()
    {
        HostMiniGames();
        ListenForLaunch();
    }

    /// <summary>A rewarded video for anything but a booster of the main puzzle.</summary>
    public void PlayRewardAD(string posname, Action? succeed, Action? fail = null)
    {
        Log.Info($"PlayRewardAD--点击上报：{posname}");
        PlayVideo(posname, succeed, fail);
    }

    /// <summary>A rewarded video that pays for a booster, which the level applies to the target <paramref name="o"/>.</summary>
    public void PlayAD(E_RewardAd type, string posname, object? o, Action? succeed = null, Action? fail = null)
    {
        Log.Info($"PlayAD--点击上报：{posname}");
        PlayVideo(posname, Reward, fail);

        void Reward()
        {
            Grant(type, o, succeed);
            var (booster, level) = (type.ToString().Replace("Tool_", ""), DataMgr.PlayerData.level + 1);
            UploadPointData("RewardADSucceed", "激励视频完成", new() { [booster] = level });
            UpdateShortVideoReport(booster, "各种视频点", new() { ["MainLevel"] = level });
        }
    }

    /// <summary>A share that pays for a booster, which the level applies to the target <paramref name="o"/>.</summary>
    public void ShareMain(E_RewardAd type, object? o, Action? succeed = null, Action? fail = null) =>
        Share(() => Grant(type, o, succeed), fail);

    public void Share(Action? succeed, Action? fail = null) => MiniGameSolution.Ad.Share(succeed, fail);

    public void TriggerVibrate()
    {
        if (DataMgr.SettingData.vibrate == 1) MiniGameSolution.Vibrate.Trigger(1);
    }

    /// <summary>Sends an analytics point to both channels.</summary>
    public void Report(string msgOnlyID, string msg, Dictionary<string, object> pairs)
    {
        UploadPointData(msgOnlyID, msg, pairs);
        UpdateShortVideoReport(msgOnlyID, msg, pairs);
    }

    /// <summary>An analytics point. This platform has no channel for them.</summary>
    public void UploadPointData(string msgOnlyID, string msg, Dictionary<string, object> pairs)
    {
    }

    /// <summary>An analytics point for the video platform. Like the three requests below, here it is only logged.</summary>
    public void UpdateShortVideoReport(string msgOnlyID, string msg, Dictionary<string, object> pairs) =>
        Log.Info($"短视频打点{msgOnlyID}");

    public void PlayInterstitialAD() => Log.Info("播放插屏");

    public void OpenFriendRank() => Log.Info("<color=yellow>开启排行榜</color>");

    public void UploadPlayerData(int score) => Log.Info("<color=yellow>上传玩家数据</color>");

    /// <summary>Opens the promoted app. This platform has no way to.</summary>
    public void JumpApp()
    {
    }

    /// <summary>Readies a chat platform's own functions. No platform here has any: it ends at once, and nothing calls it.</summary>
    public Task InitChatAppFunc() => Task.CompletedTask;

    /// <summary>Fetches a text file. A failure is logged, and reaches the handler as an empty text.</summary>
    public async Routine GetText(string url, Action<string>? actionResult)
    {
        var answer = await Http.Send(this, WebCall.Get(url));
        var text = answer.Succeeded ? answer.Text : "";
        if (text.Length == 0) Log.Error($"{typeof(SDKMgr).FullName}GetTextAsyn()/ Get Text is error! url:{url}");
        actionResult?.Invoke(text);
    }

    static void PlayVideo(string posname, Action? reward, Action? fail)
    {
        AdPlatform.Inst.VideoClickUpdate(null, posname);
        MiniGameSolution.Ad.ShowRewardAd(Watched, fail);

        void Watched()
        {
            reward?.Invoke();
            AdPlatform.Inst.VideoRewardUpdate(LogRewardReport, posname);
        }
    }

    static void Grant(E_RewardAd type, object? target, Action? succeed)
    {
        EventMgr.Instance.EventTrigger(E_Event.Enum_RewardAdCallback, type, target);
        succeed?.Invoke();
    }

    static void LogRewardReport(JsonNode? answer)
    {
        if (answer.Text("msg") is { } message) Log.Info($"视频完播上报：{LoggedText.Of(JsonText.Unescape(message))}");
    }
}
