namespace Tambor.RainByCarScene;

/// <summary>What a rewarded video buys, in the order of the offer panel's pictures.</summary>
public enum E_ADFunc
{
    UnLockCarWaitSpawnPoint,
    ClearCarInAllWaitSpawnPoint,
    RefreshPeopleGroup,
    VIP,
}
