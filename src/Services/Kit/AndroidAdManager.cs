using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Tambor.QuillonMiniGame;

/// <summary>The advert service that plays videos and shares through the platform bridge.</summary>
public sealed class AndroidAdManager : NoAdsAdManager
{
    public override void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null)
    {
        Log.Info("播放视频");
        var asker = Scenes.Active.Life;
        AndroidAdMono.ShowRewardAd(WhileAlive(rewardCallBack, asker), WhileAlive(rewardFailedCallBack, asker));
    }

    public override void ShowInterstitial()
    {
        Log.Info("全屏视频");
        AndroidAdMono.ShowInterstitial();
    }

    public override void Share(Action? succeed, Action? fail = null)
    {
        var text = JsonText.Write(new JsonObject
        {
            ["title"] = "《缤纷车站》发车啦，你的车准备好了吗？",
            ["content"] = "认准颜色，让每位乘客坐对车！\n快来和我一起冲出停车场吧！",
            ["hashtagIds"] = BuildSettings.Current.ShareHashtagId,
            ["groupLabelId"] = BuildSettings.Current.ShareGroupLabelId,
        });
        Log.Info($"分享文案：{text}");
        AndroidAdMono.ShareGame(text, succeed, fail);
    }

    /// <summary>
    /// The bridge keeps a video's actions until the next video is asked for, which may be long after the scene that asked
    /// has gone: what it keeps lets go of that scene when it ends, and does nothing from then on.
    /// </summary>
    static Action? WhileAlive(Action? action, Lifetime asker)
    {
        if (action is null) return null;
        var held = new StrongBox<Action?>(action);
        asker.OnEnd(() => held.Value = null);
        return () => held.Value?.Invoke();
    }
}
