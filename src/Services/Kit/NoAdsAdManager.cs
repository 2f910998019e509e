namespace Tambor.QuillonMiniGame;

/// <summary>The advert service of a build without adverts: a reward is granted at once, and nothing else happens.</summary>
public class NoAdsAdManager : IAdManager
{
    public bool IsLogin { get; set; }

    public bool IsRewardAdAvailable { get; set; } = true;

    public void Login() => IsLogin = true;

    public void LoginCompleteAction() { }

    public virtual void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null) => rewardCallBack?.Invoke();

    public virtual void ShowInterstitial() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public virtual void Share(Action? succeed, Action? fail = null) { }
}
