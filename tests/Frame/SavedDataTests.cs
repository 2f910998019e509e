/*
 * Checks how the player's records are loaded, repaired, merged with a cloud copy and written back.
 * Most tests put JSON text into a key-value store, open a headless game on it and call Start,
 * which runs DataMgr's loading until the first-play event arrives. They then read DataMgr or the
 * raw text in the store. Anything that loading should find, such as stored text, award lists or a
 * cloud, must be in place before Start.
 */
namespace Tambor.Tests.Frame;

public class SavedDataTests
{
    const string AtLevel5 = """{"level":5,"coin":1,"mainLevelAward":[]}""";

    readonly KeyValueStore save = new();

    [Fact]
    public void A_first_run_stores_the_default_records_and_says_that_it_is_the_first()
    {
        using var game = Headless.Bare(save);
        Assert.True(Start(game));
        Assert.Equal("""{"level":0,"coin":0,"mainLevelAward":[]}""", save.GetString(ConstData.PlayerDataJson, ""));
        Assert.Equal("""{"audioMute":0,"musicMute":0,"vibrate":1}""", save.GetString(ConstData.SettingDataJson, ""));
    }

    [Fact]
    public void Awards_of_levels_already_won_are_added_behind_those_collected()
    {
        save.SetString(ConstData.PlayerDataJson, """{"level":20,"coin":0,"mainLevelAward":[10]}""");
        using var game = Headless.Bare(save);
        Resources.Register(SO_MainLevelAwardData.Path, () => new SO_MainLevelAwardData
        {
            awards = [.. new[] { 5, 10, 15, 20, 25 }.Select(id => new Award(id, "", E_AwardType.Car))],
        });
        Assert.False(Start(game));
        // The player is at level 20 and has collected 10. Of the awards below 20, 5 and 15 are
        // missing, and they are added behind it with the higher first. 20 is not added, since it
        // is the one now on offer, and 25 is still ahead.
        Assert.Equal("""{"level":20,"coin":0,"mainLevelAward":[10,15,5]}""", save.GetString(ConstData.PlayerDataJson, ""));
        Assert.Equal(20, DataMgr.MainLevelAwardData.GetAward()?.id);
    }

    /// <summary>
    /// The texts are, in turn, cut off, out of range, missing a list, a bare null and of a wrong
    /// type. Some of them parse as JSON, so parsing alone does not decide whether a record is
    /// usable.
    /// </summary>
    [Theory]
    [InlineData(ConstData.PlayerDataJson, """{"level":12,"coi""")]
    [InlineData(ConstData.PlayerDataJson, """{"level":-3}""")]
    [InlineData(ConstData.PlayerDataJson, """{"level":3,"mainLevelAward":null}""")]
    [InlineData(ConstData.PlayerDataJson, "null")]
    [InlineData(ConstData.SettingDataJson, """{"audioMute":"yes"}""")]
    public void A_damaged_record_is_logged_and_put_aside_and_the_start_goes_on(string key, string text)
    {
        save.SetString(key, text);
        using var game = Headless.Bare(save);
        // The store holds no usable player record in any of these cases, also when the damaged one
        // is the settings, so the start counts as a first play.
        Assert.True(Start(game));
        Assert.Contains(key, Assert.Single(game.Log.Errors));
        // The text is kept unchanged under a second key, while the record's own key gets a new
        // value.
        Assert.Equal(text, save.GetString(key + SavedRecord.DamagedSuffix, ""));
        Assert.NotEqual(text, save.GetString(key, ""));
    }

    /// <summary>
    /// The device has level 5 and 1 coin. A cloud copy at the same level wins, giving 2 coins; one
    /// at level 3 loses, yet its count of 9 places is still taken. With unreadable player text that
    /// count is dropped too, and a cloud that never answers must not hold up the start.
    /// </summary>
    [Theory]
    [InlineData("""{"level":5,"coin":2}""", 5, 2, 9)]
    [InlineData("""{"level":3,"coin":2}""", 5, 1, 9)]
    [InlineData("not json", 5, 1, 0)]
    [InlineData(null, 5, 1, 0)]
    public void The_cloud_copy_is_taken_unless_it_is_behind_unreadable_or_late(string? text, int level, int coin, int places)
    {
        save.SetString(ConstData.PlayerDataJson, AtLevel5);
        using var game = Headless.Bare(save);
        (CloudSave.Instance.Store, CloudSave.Instance.IsStartOver) = (new Cloud(text), true);
        Start(game);
        Assert.Equal((level, coin), (DataMgr.PlayerData.level, DataMgr.PlayerData.coin));
        Assert.Equal(places, DataMgr.Instance.unLockLocationCount);
    }

    [Fact]
    public void Closing_the_game_flushes_what_was_changed_only_in_memory()
    {
        var store = new FlushWatcher();
        // The braces matter: leaving them closes the game, and the flush to be checked happens
        // then.
        using (var game = Headless.Bare(store))
        {
            Start(game);
            // Only the object in memory changes, with no call to save it.
            DataMgr.SettingData.musicMute = 1;
        }

        Assert.Contains("\"musicMute\":1", (string)store.Flushed[ConstData.SettingDataJson]);
    }

    [Fact]
    public void Share_gifts_are_offered_one_at_a_time_and_their_states_are_saved()
    {
        using var game = Headless.Bare(save);
        var gifts = new SO_OutAPPGift();
        foreach (var count in new[] { 1, 3, 5 }) gifts.shareGifts.Add(new GiftItem(E_GiftType.ShareGift, "", null, count));
        // With gifts for 1, 3 and 5 invited, the first uncollected one is offered, locked until
        // enough have come. Four invited unlock gift 1, then gift 3 after 1 is collected, but not
        // 5. Once all are collected, the last is given again as Get.
        Assert.Equal((1, E_GiftState.Lock), Take(invited: 0));
        Assert.Equal((1, E_GiftState.Unlock), Take(invited: 4));
        // Four invited are enough for gift 3 too, but nothing is stored for it before its turn.
        Assert.False(save.HasKey("ShareGift_3/IsGetGift"));
        Assert.Equal((3, E_GiftState.Unlock), Take(invited: 4));
        Assert.Equal((5, E_GiftState.Lock), Take(invited: 4));
        Assert.Equal((5, E_GiftState.Unlock), Take(invited: 9));
        Assert.Equal((5, E_GiftState.Get), Take(invited: 9));
        Assert.Equal(2, save.GetInt("ShareGift_3/IsGetGift", 0));

        (int, E_GiftState) Take(int invited)
        {
            var gift = gifts.GetShareGiftItem(invited)!;
            // Read before collecting, so the result tells how the gift was offered and not what it
            // became.
            var offered = gift.GiftState;
            if (offered == E_GiftState.Unlock) gift.GiftState = E_GiftState.Get;
            return (gift.value, offered);
        }
    }

    /// <summary>Waits for the player's record, and tells whether it was announced as a first play.</summary>
    static bool Start(Player game)
    {
        // Null means that nothing was announced yet, which false could not tell apart from a later
        // play. The listener is added before Init so that the event cannot be missed.
        bool? isFirst = null;
        EventMgr.Instance.AddEventListener<bool>(E_Event.Bool_FirstPlayGame, first => isFirst = first);
        DataMgr.Instance.Init();
        game.WaitUntil(() => isFirst is not null);
        return isFirst!.Value;
    }

    sealed class FlushWatcher : KeyValueStore
    {
        public SortedDictionary<string, object> Flushed { get; private set; } = [];

        /// <summary>
        /// Takes a copy at the moment of the flush, so values that are set later or never flushed
        /// do not show in it.
        /// </summary>
        public override void Save() => Flushed = Snapshot();
    }

    sealed class Cloud(string? playerText) : ICloudStore
    {
        public void GetUserData(Action<IReadOnlyDictionary<string, string>> success, Action<int, string> fail, Action complete)
        {
            // Calls none of the three callbacks, which is how a cloud that is too late looks to
            // the game.
            if (playerText is null) return;
            success(new Dictionary<string, string>
            {
                [ConstData.PlayerDataJson] = playerText,
                [ConstData.UnLockLocationCount] = """{"num":9}""",
            });
            complete();
        }
    }
}
