using System.Text.Json.Nodes;

namespace Tambor.QuillonMiniGame;

/// <summary>The advert service that plays videos and shares through the platform bridge.</summary>
public sealed class AndroidAdManager : NoAdsAdManager
{
    public override void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null)
    {
        Log.Info("播放视频");
        AndroidAdMono.ShowRewardAd(rewardCallBack, rewardFailedCallBack);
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
}
