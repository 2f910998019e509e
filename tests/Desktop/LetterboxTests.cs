/*
 * Checks that Letterbox turns window pixels back into the screen point drawn there, by sending a
 * button through ToPixels and its corner pixels back through ToScreen.
 */
using Tambor.Desktop;

namespace Tambor.Tests.Desktop;

public class LetterboxTests
{
    /// <summary>
    /// The view keeps 9:16 and is centred: a height of 1080 gives a width of 607.5, rounded to 608,
    /// and (1920 - 608) / 2 = 656.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    [InlineData(2160, 3840, 0, 0, 2160, 3840)]
    public void A_click_lands_on_what_is_drawn_under_it(int width, int height, int x, int y, int viewWidth, int viewHeight)
    {
        var box = new Letterbox(width, height);
        Assert.Equal(new PixelRect(x, y, viewWidth, viewHeight), box.View);

        var button = Area.Around(new Vector2(900, 300), new Vector2(120));
        var drawn = box.ToPixels(button);
        // ToPixels counts y from the bottom of the window and ToScreen from the top, so the
        // rectangle is turned over.
        var topLeft = new Vector2(drawn.X, height - drawn.Y - drawn.Height);
        var bottomRight = topLeft + new Vector2(drawn.Width - 1, drawn.Height - 1);
        Assert.True(button.Contains(box.ToScreen(topLeft)) && button.Contains(box.ToScreen(bottomRight)));
        Assert.False(button.Contains(box.ToScreen(topLeft - Vector2.One)));
        Assert.False(button.Contains(box.ToScreen(bottomRight + Vector2.One)));
    }

    [Fact]
    public void A_window_of_no_size_still_maps_points() =>
        Assert.True(float.IsFinite(new Letterbox(0, 0).ToScreen(Vector2.One).Length()));
}
