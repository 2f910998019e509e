namespace Tambor;

/// <summary>The tuning and the whole state of one running level.</summary>
public sealed class MainLevelInfo
{
    public const int DefaultOpenSpots = 4;

    const int BoosterUses = 3;

    /// <summary>The number of wait spots that are open at the start.</summary>
    public int carWaitPointUnLock = DefaultOpenSpots;

    /// <summary>A wave of waiting emojis has fewer than this.</summary>
    public int maxEmoCount = 3;

    /// <summary>The seconds without a boarding between two waves of emojis.</summary>
    public float emojiTime = 3;

    public IReadOnlyList<ToolCount> toolCounts =
    [
        new(E_RewardAd.Tool_RefreshCar, BoosterUses),
        new(E_RewardAd.Tool_CallCar, BoosterUses),
        new(E_RewardAd.Tool_RefreshPeopleGroup, BoosterUses),
    ];

    public IReadOnlyList<LevelDiff> levelDiffs = [];

    public event LevelProgressChange? OnLevelProgressChange;

    public float EmojiTime { get; set; }

    /// <summary>The share of the passengers that have boarded, in whole hundredths.</summary>
    public float LevelProgress { get; private set; }

    /// <summary>An offer, an advert or a share is in progress, which holds back the lose verdict.</summary>
    public bool IsLookAD { get; set; }

    /// <summary>The lose timer is running, or a revive is on offer.</summary>
    public bool IsWaitRelife { get; set; }

    public bool IsOver { get; set; }

    /// <summary>From the grant of a call until the called vehicle is sent off.</summary>
    public bool IsTakeVIPCar { get; set; }

    /// <summary>All the level's passengers, one for each seat.</summary>
    public int LockMaxPeopleCount { get; set; }

    /// <summary>The passengers who have not yet set off for a seat.</summary>
    public int CurMaxPeopleCount
    {
        get;
        set
        {
            field = value;
            LevelProgress = LockMaxPeopleCount == 0 ? 0 : (float)(1 - Math.Round((double)value / LockMaxPeopleCount * 100) / 100);
            OnLevelProgressChange?.Invoke(LevelProgress);
        }
    }

    /// <summary>The key of the next slot to get its passenger.</summary>
    public int CurPeopleID { get; set; }

    /// <summary>The passengers owed to the visible queue.</summary>
    public int AsyncCreatePeopleCount { get; set; }

    /// <summary>The keys of passengers who have just set off; their slots go at the next physics step.</summary>
    public List<int> AsyncRemovePeopleIDList { get; } = [];

    /// <summary>What is left of the colour sequence, by place.</summary>
    public SortedList<int, WaitPeopleCheckPointData> AllPeopleCheckPointPairs { get; } = [];

    /// <summary>The visible queue, head first.</summary>
    public List<People> EntityPeopleList { get; } = [];

    /// <summary>The vehicles that have not been sent off, in board order.</summary>
    public List<Car> AllCars { get; } = [];

    public List<Car> HideCars { get; } = [];

    /// <summary>The vehicles that stand at a spot and are not full, in order of arrival.</summary>
    public List<Car> EntityCarList { get; } = [];

    /// <summary>Full vehicles that wait to be sent off, oldest first.</summary>
    public Queue<Car> AsyncRemoveCar { get; } = [];

    /// <summary>Full vehicles that have not yet left the screen.</summary>
    public List<Car> AsyncLeaveCar { get; } = [];

    /// <summary>The wait spots by key: the normal ones, then the VIP ones.</summary>
    public List<WaitCarCheckPointData> AllCarCheckPointPairs { get; } = [];

    public ToolCount? CounterOf(E_RewardAd booster) => toolCounts.FirstOrDefault(counter => counter.rewardAd == booster);

    /// <summary>The spot that a vehicle stands in or is on its way to.</summary>
    public WaitCarCheckPointData? SpotOf(Car car) => AllCarCheckPointPairs.Find(spot => spot.Entity == car);
}
