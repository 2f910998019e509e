/*
 * Checks the skin shop's rules for owning, unlocking and buying. Open starts a game on an optional
 * save, registers a table as the shop's resource and loads it, so two calls with the same store
 * act as two runs of the game with different tables. The manager is reached through its static
 * instance, and each caller disposes the game it gets.
 */
using Tambor.QuillonMiniGame;

namespace Tambor.Tests.Services;

public class SkinShopTests
{
    static SkinShopManager Shop => SkinShopManager.Instance;

    static IEnumerable<string> Owned => Shop.GetSkinDataList().Where(skin => skin.IsOwned).Select(skin => skin.id);

    [Fact]
    public void A_new_table_updates_saved_skins_without_taking_any_away()
    {
        var save = new KeyValueStore();
        // The first run reaches level 1, which unlocks skin 2 before the table changes.
        using (Open(save, Row("1", "Unlocked", 0), Row("2", "Level", 1), Row("3", "Ad", 1), Row("4", "Ad", 1)))
            SkinShopManager.UpdateUnlockTypeValue(UnlockType.Level, 1);

        using var game = Open(save, Row("5", "Ad", 1), Row("3", "Coin", 50), Row("2", "Level", 9), Row("1", "Unlocked", 0));
        // Skin 2 stays unlocked although its new level is 9, skin 4 stays although the table
        // dropped it, and skin 3 takes its new price. The list is in order of id, not of the
        // table.
        Assert.Equal(
            ["1 Unlocked 0", "2 Unlocked 9", "3 Coin 50", "4 Ad 1", "5 Ad 1"],
            Shop.GetSkinDataList().Select(skin => $"{skin.id} {skin.unlockType} {skin.unlockValue}"));
        Assert.Equal("1", SkinShopManager.CurrentUsingId);
    }

    [Fact]
    public void Progress_unlocks_each_skin_once_and_never_one_that_must_be_bought()
    {
        // Level 5 unlocks skins 2 and 3 but not 4, which needs 6. A price of 0 does not give away
        // skins 5 and 6, and skin 7 counts rankings, not levels.
        using var game = Open(null, Row("1", "Unlocked", 0), Row("2", "Level", 3), Row("3", "Level", 5), Row("4", "Level", 6),
            Row("5", "Coin", 0), Row("6", "Ad", 0), Row("7", "Ranking", 5));
        Assert.Equal(["2", "3"], SkinShopManager.UpdateUnlockTypeValue(UnlockType.Level, 5).Select(skin => skin.id));
        Assert.Empty(SkinShopManager.UpdateUnlockTypeValue(UnlockType.Level, 5));

        // Unlocking skin 4 directly is refused too, and using a skin that isn't owned leaves the
        // current one in place.
        Shop.UnlockSkin(Shop.Find("4")!);
        Shop.UseSkin(Shop.Find("4")!);
        Assert.Equal(["1", "2", "3"], Owned);
        Assert.Equal("1", SkinShopManager.CurrentUsingId);
    }

    /// <summary>
    /// With 99 coins the purchase fails and nothing is spent; with exactly 100 it succeeds and
    /// leaves 0.
    /// </summary>
    [Theory]
    [InlineData(99, 99, "10")]
    [InlineData(100, 0, "9")]
    public void Coins_buy_a_skin_only_at_its_full_price(int coins, int left, string inUse)
    {
        using var game = Headless.Bare();
        Resources.Register(SkinShopManager.TablePath,
            () => JsonText.Write(new[] { Row("10", "Unlocked", 0), Row("9", "Coin", 100) }));
        Scenes.Active.Root.Add(new Node("Demo", new Canvas(), SkinShopDemo.Build(coins)));
        game.Click("ShowSkinShopBtn");
        game.Click("UnlockButton");
        // The use button can be clicked only after a purchase, so the case with too few coins
        // skips it.
        if (game.CanClick("UseButton")) game.Click("UseButton");
        Assert.Equal((left, inUse), (SkinShopManager.GetUnlockTypeValue(UnlockType.Coin), SkinShopManager.CurrentUsingId));
    }

    static SkinData Row(string id, string type, int value) => new() { id = id, unlockType = type, unlockValue = $"{value}" };

    static Player Open(KeyValueStore? save, params SkinData[] table)
    {
        var game = Headless.Bare(save);
        // The table must be registered before InitSkinData reads it.
        Resources.Register(SkinShopManager.TablePath, () => JsonText.Write(table));
        Shop.InitSkinData();
        return game;
    }
}
