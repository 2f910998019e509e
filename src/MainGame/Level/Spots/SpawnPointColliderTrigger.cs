namespace Tambor;

/// <summary>Takes a tap on a locked spot, and asks for the advert or the share that opens it.</summary>
public sealed class SpawnPointColliderTrigger(SpawnPoint spot) : Component, IPressDownHandler
{
    const E_RewardAd Booster = E_RewardAd.Tool_OpenCarSpawnPoint;

    public void OnPressDown()
    {
        if (TransHelper.IsPointerOverUIGameObject() || LevelMgr.Level is not { Info: var info }) return;
        if (!spot.isADForUnlock)
        {
            SDKMgr.Instance.Share(OnShareSuccess, null);
            return;
        }

        info.IsLookAD = true;
        SDKMgr.Instance.PlayAD(
            Booster, MainLevelComponentSystem.AdvertPosition(Booster), spot, null, () => info.IsLookAD = false);
    }

    void OnShareSuccess()
    {
        Log.Info("分享成功 -> 分享停泊车位解锁");
        EventMgr.Instance.EventTrigger<E_RewardAd, object?>(E_Event.Enum_RewardAdCallback, Booster, spot);
        LevelReports.UnlockedSpotByShare();
    }
}
