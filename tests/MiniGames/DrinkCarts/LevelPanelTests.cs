/*
 * Enters the game with the DeveloperPanel setting off or on and works the panel behind the level
 * number by clicking nodes by name. With the setting off the number is there but cannot be
 * pressed. With it on, a click opens buttons that choose a level, number the carts and switch the
 * camera's view. Enter takes the store from the test, which can then read what was saved.
 */
using Tambor.YLPXC;

namespace Tambor.Tests.MiniGames.DrinkCarts;

/// <summary>The level designer's panel, which only a developer's build reaches.</summary>
public sealed class LevelPanelTests
{
    [Fact]
    public void Without_the_developer_setting_the_level_number_opens_nothing()
    {
        using var game = Enter(new KeyValueStore(), developer: false);
        Assert.DoesNotContain(Sight.Controls(), control => control.Name == "levelText");
        // The node must exist, or the search would give null and the test fail; it only lacks a
        // Button.
        Assert.Null(Scenes.Active.Root.Search("levelText")!.Find<Button>());
    }

    [Fact]
    public void A_chosen_level_is_saved_before_it_is_built()
    {
        var save = new KeyValueStore();
        using var game = Enter(save, developer: true);
        game.Click("levelText");
        Assert.True(game.Sees("btn_Level100") && game.Reads("Level100"));

        game.Click("btn_Level7");
        Assert.Equal(7, save.GetInt(YLPXCSDK.LevelKey));
        Assert.True(game.Reads("第7关"));
        Assert.False(game.Sees("SelectLevelPanel"));
        // Level 7 plays the seventh board, index 6; its count of carts shows that the level was
        // built as well as saved.
        Assert.Equal(Board.All[6].Carts.Count, LevelManager.Instance.Snapshot().Carts.Count);
    }

    [Fact]
    public void The_numbers_switch_labels_every_cart_and_the_view_switch_twice_returns_the_camera()
    {
        using var game = Enter(new KeyValueStore(), developer: true);
        var (camera, carts) = (Camera.Main.Node, LevelManager.Instance.Carts);
        // Taken before the first click, for comparison once the view has been switched twice.
        var (position, rotation) = (camera.Position, camera.Rotation);
        game.Click("levelText");

        game.Click("showNumBtn");
        Assert.All(carts, cart => Assert.True(cart.Node["Index"].Active));
        // Both sides are sorted as text, so 10 comes before 2 in each. The carts must carry 1 to
        // their count, each number once, in whatever order.
        Assert.Equal(Enumerable.Range(1, carts.Count).Select(n => $"{n}").Order(), carts.Select(cart => cart.Node.Get<Label>("Index").Text).Order());
        Assert.True(game.Reads("显示数字"));
        game.Click("viewBtn");
        Assert.True(game.Reads("正视角"));
        Assert.NotEqual(rotation, camera.Rotation);

        game.Click("showNumBtn");
        game.Click("viewBtn");
        Assert.All(carts, cart => Assert.False(cart.Node["Index"].Active));
        // Compared without a tolerance, so the camera has to come back to exactly the values it
        // had.
        Assert.Equal((position, rotation), (camera.Position, camera.Rotation));
    }

    static Player Enter(KeyValueStore save, bool developer)
    {
        save.SetInt(DrinkCartsGame.HostId, 1);
        var game = Headless.Home(save, settings: new() { DeveloperPanel = developer });
        HubWay.Enter(game, DrinkCartsGame.HostId);
        game.Run(0.5f);
        return game;
    }
}
