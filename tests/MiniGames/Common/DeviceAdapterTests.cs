/*
 * Checks how a screen size becomes a device class, and a class the canvas's match value, 1 for
 * height and 0 for width. The last test reads both through the adapter on a live canvas, after a
 * step.
 */
using Tambor.MiniGames;
using static Tambor.DeviceInfo.DeviceType;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>The canvas's device adaptation: the screen's class by its shape, bounds included, and the side it matches.</summary>
public sealed class DeviceAdapterTests
{
    /// <summary>
    /// The class follows height divided by width, with upper bounds included: 1.8 is still Normal
    /// and 1.81 AndroidNarrow, 2.2 is TallPhone and 2.201 SuperNarrow. A landscape screen falls
    /// under Other, like 1.3.
    /// </summary>
    [Theory]
    [InlineData(1000, 1300, Other, 1)]
    [InlineData(1920, 1080, Other, 1)]
    [InlineData(1536, 2048, Tablet, 1)]
    [InlineData(1080, 1920, Normal, 0)]
    [InlineData(1000, 1800, Normal, 0)]
    [InlineData(1000, 1810, AndroidNarrow, 0)]
    [InlineData(1080, 2340, TallPhone, 0)]
    [InlineData(1000, 2200, TallPhone, 0)]
    [InlineData(1000, 2201, SuperNarrow, 0)]
    public void A_screen_is_sorted_by_its_shape_and_only_tablets_and_squarer_screens_match_the_height(
        int width, int height, DeviceInfo.DeviceType device, float match)
    {
        Assert.Equal(device, DeviceInfo.Classify(width, height));
        Assert.Equal(match, DeviceAdapter.MatchFor(device));
    }

    [Fact]
    public void The_adapter_on_a_canvas_reads_the_screen_when_it_is_made()
    {
        using var game = new Runtime(new RuntimeOptions());
        var canvas = Scenes.Active.Root.Add(new Node("Canvas", new DeviceAdapter()));
        game.Step();
        Assert.Same(canvas.Get<DeviceAdapter>(), DeviceAdapter.Instance);
        Assert.Equal((Normal, 0f, 60), (DeviceAdapter.Instance.Device, DeviceAdapter.Instance.Match, DeviceAdapter.Instance.FrameRate));
    }
}
