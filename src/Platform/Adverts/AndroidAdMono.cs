using Tambor.StandIns;

namespace Tambor;

/// <summary>
/// The bridge to the publishing platform's videos, sharing and update. It holds one request of each kind: a new one replaces
/// the stored actions, and every answer that arrives runs them.
/// </summary>
public sealed class AndroidAdMono : MonoSingleton<AndroidAdMono>
{
    /// <summary>The only result that counts as success.</summary>
    public const string Success = "true";

    Action? rewardCallBack;
    Action? rewardFailedCallBack;
    Action? shareSucCallBack;
    Action? shareFailCallBack;

    /// <summary>The other side of the bridge. A host that has a real one sets it.</summary>
    public IJSBridge Java { get; set; } = new DesktopJSBridge();

    public static void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack)
    {
        Log.Info("adplatform----播放视频");
        (Instance.rewardCallBack, Instance.rewardFailedCallBack) = (rewardCallBack, rewardFailedCallBack);
        Instance.Java.PlayVideo();
    }

    public static void ShowInterstitial()
    {
        Log.Info("adplatform----全屏视频");
        Instance.Java.PlayFullVideo();
    }

    public static void ShareGame(string json, Action? succeed, Action? fail)
    {
        (Instance.shareSucCallBack, Instance.shareFailCallBack) = (succeed, fail);
        Instance.Java.ShareGame(json);
    }

    public static void UpdateGame() => Instance.Java.UpdateGame();

    public static void OnVideoSuccess()
    {
        Log.Info(nameof(OnVideoSuccess));
        Instance.rewardCallBack?.Invoke();
    }

    public static void OnVideoFail()
    {
        Log.Info(nameof(OnVideoFail));
        Instance.rewardFailedCallBack?.Invoke();
    }

    public void OnVideoClose(string? result)
    {
        Log.Info($"{nameof(OnVideoClose)} {result}");
        (result == Success ? rewardCallBack : rewardFailedCallBack)?.Invoke();
    }

    public void OnShareClose(string? result)
    {
        Log.Info($"{nameof(OnShareClose)} {result}");

        // A share is answered once; kept, its callbacks would hold the scene that asked for it after it has gone.
        var answer = result == Success ? shareSucCallBack : shareFailCallBack;
        (shareSucCallBack, shareFailCallBack) = (null, null);
        answer?.Invoke();
    }
}
