/*
 * Tests the toolkit's singleton, paged slider, long-press trigger and screen sorting, with a new
 * headless game for each case. Input goes through simulated drags with a set duration, so flicks
 * and long presses need no real waiting. Screens are sorted by height over width, and a value on a
 * bound falls in the narrower class: 1944 / 1080 = 1.8 is already AndroidNarrow, while 1.7 is
 * still Normal.
 */
using Tambor.Toolkit;

namespace Tambor.Tests.Services;

public sealed class ToolkitTests : IDisposable
{
    readonly Player game = Headless.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_singleton_is_the_one_in_the_scene_and_is_made_only_when_there_is_none()
    {
        var placed = Scenes.Active.Add(new Node("Placed")).Add(new Manager());
        Assert.Same(placed, Manager.Instance);
        placed.Node.Destroy();
        // With the placed one destroyed, the first call makes a new object and the second must
        // return the same one, so the scene holds a single TempObj.
        Assert.Same(Manager.Instance, Manager.Instance);
        Assert.Equal("TempObj", Assert.Single(Scenes.Active.Root.Children).Name);
    }

    /// <summary>
    /// Pages are 800 wide. A slow pull of 200 is a quarter page and springs back, the same pull in
    /// 0.1 seconds counts as a flick, and 600 is past the middle.
    /// </summary>
    [Theory]
    [InlineData(200, 1, 0)]
    [InlineData(200, 0.1f, 1)]
    [InlineData(600, 2, 1)]
    public void A_paged_slider_settles_on_the_nearest_page_unless_it_is_flicked(float distance, float seconds, int page)
    {
        var scroll = Ui.Scroll("Pages", 800, 800, Ui.Box("Content", 3200, 800), horizontal: true);
        var (view, left) = (scroll.Get<ScrollView>(), new Node("Left"));
        Scenes.Active.Add(new Node("Canvas", new Canvas(), scroll.With(new SpecialSlider(view, left, new Node("Right")))));
        game.Drag(new Vector2(900, 960), new Vector2(900 - distance, 960), seconds);
        // Gives the slider time to come to rest before its offset is read.
        game.Run(3);
        Assert.Equal(page * 800, view.Offset, tolerance: 1);
        // The left arrow shows only when there is a page to go back to.
        Assert.Equal(page > 0, left.Active);
    }

    [Fact]
    public void Short_presses_do_not_add_up_to_a_long_one()
    {
        var triggers = 0;
        Scenes.Active.Add(new Node("Canvas", new Canvas(), Ui.Screen("Title", new SettingTitileTrigger(() => triggers++))));
        foreach (var (seconds, expected) in new[] { (6, 0), (6, 0), (25, 1) })
        {
            // A drag that starts and ends at the same point is a press held still.
            game.Drag(Screen.Centre, Screen.Centre, seconds);
            Assert.Equal(expected, triggers);
        }
    }

    // The classes of the main game's own sorting differ on the bounds and below a tablet.
    [Theory]
    [InlineData(1536, 2048, DeviceInfo.DeviceType.Tablet)]
    [InlineData(1000, 1400, DeviceInfo.DeviceType.Normal)]
    [InlineData(1000, 1700, DeviceInfo.DeviceType.Normal)]
    [InlineData(1080, 1944, DeviceInfo.DeviceType.AndroidNarrow)]
    [InlineData(1080, 2268, DeviceInfo.DeviceType.TallPhone)]
    [InlineData(1080, 2400, DeviceInfo.DeviceType.SuperNarrow)]
    [InlineData(1080, 1600, DeviceInfo.DeviceType.Normal)]
    [InlineData(1920, 1080, DeviceInfo.DeviceType.Normal)]
    public void Screens_are_sorted_with_each_bound_in_the_narrower_class(int width, int height, DeviceInfo.DeviceType expected) =>
        Assert.Equal(expected, Toolkit.DeviceInfo.Classify(width, height));

    /// <summary>
    /// A type of its own keeps the singleton under test apart from those the game uses.
    /// </summary>
    sealed class Manager : Toolkit.MonoSingleton<Manager>;
}
