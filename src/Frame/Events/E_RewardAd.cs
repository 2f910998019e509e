namespace Tambor;

/// <summary>The main puzzle's boosters, each paid for by a video or a share.</summary>
public enum E_RewardAd
{
    /// <summary>Unlocks a wait spot.</summary>
    Tool_OpenCarSpawnPoint,

    /// <summary>Recolours the vehicles.</summary>
    Tool_RefreshCar,

    /// <summary>Flies a vehicle to the VIP spot.</summary>
    Tool_CallCar,

    /// <summary>Re-sorts the queue.</summary>
    Tool_RefreshPeopleGroup,
}
