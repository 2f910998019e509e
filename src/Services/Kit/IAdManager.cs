/*
 * Separates game code from the platform's advert service; a reward callback may run before
 * ShowRewardAd returns, as it does in NoAdsAdManager.
 */
namespace Tambor.QuillonMiniGame;

/// <summary>A platform's adverts and sharing.</summary>
public interface IAdManager
{
    bool IsLogin { get; set; }

    bool IsRewardAdAvailable { get; set; }

    void Login();

    void LoginCompleteAction();

    void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null);

    void ShowInterstitial();

    void ShowBanner();

    void HideBanner();

    void Share(Action? succeed, Action? fail = null);
}
