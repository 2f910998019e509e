/*
 * Checks where the desktop text layout breaks lines, and how far it shrinks text to fit its
 * rectangle. Each test passes its case through Arrange, which lays the text out at size 10 in the
 * shared layout, then reads the outcome from that layout's lines, size and height. Shown turns the
 * lines back into one string, with a bar at each break.
 */
using Tambor.Desktop;

namespace Tambor.Tests.Desktop;

public class TextLayoutTests
{
    /// <summary>
    /// ASCII is half as wide as it is high and the rest is square, so at size 10 a width of 40
    /// holds four Chinese characters or eight letters, as in "unbreaka|ble".
    /// </summary>
    readonly TextLayout layout = new((character, _) => character < 128 ? 0.5f : 1);

    [Theory]
    [InlineData("车位已满再试", "车位已满|再试")]
    [InlineData("车位已满，再试", "车位已|满，再试")]
    [InlineData("点击它（车辆）", "点击它|（车辆）")]
    [InlineData("tap the red car", "tap the|red car")]
    [InlineData("解锁车VIP位", "解锁车|VIP位")]
    [InlineData("unbreakable", "unbreaka|ble")]
    [InlineData("一\r\n\n二", "一||二")]
    public void Lines_break_where_a_reader_expects(string text, string lines)
    {
        Arrange(text, wrap: true, width: 40, height: 1000);
        Assert.Equal(lines, Shown());
        Assert.Equal(10, layout.Size);
    }

    /// <summary>
    /// Eleven characters at size 10 need 110, so a width of 100 leaves one over. Centred text
    /// shares them out as 6 and 5; left-aligned text keeps 10 and 1.
    /// </summary>
    [Theory]
    [InlineData("方块堆到顶了看视频重玩", 100, 0.5f, "方块堆到顶了|看视频重玩")]
    [InlineData("方块堆到顶了看视频重玩", 100, 0, "方块堆到顶了看视频重|玩")]
    [InlineData("tap a car then go", 40, 0.5f, "tap a|car then|go")]
    [InlineData("点一下车吧点一下车吧", 40, 0.5f, "点一下车|吧点一下|车吧")]
    public void A_centred_text_ends_on_no_character_alone(string text, float width, float align, string lines)
    {
        Arrange(text, wrap: true, width, height: 1000, align);
        Assert.Equal(lines, Shown());
        Assert.Equal(10, layout.Size);
    }

    [Theory]
    [InlineData(false, 40, 100, 1)]
    [InlineData(false, 500, 5, 1)]
    [InlineData(true, 40, 15, 2)]
    public void Text_that_is_too_big_shrinks_until_it_just_fits(bool wrap, float width, float height, int lines)
    {
        Arrange("没有乘客可以上车了", wrap, width, height);
        Assert.Equal(lines, layout.Lines.Count);
        var widest = layout.Lines.Max(line => line.Width) * layout.Size;
        // The tighter of the two ratios must be nearly 1: above it the text overflows, and below
        // 0.9 it shrank more than it had to.
        Assert.InRange(MathF.Max(widest / width, layout.Height / height), 0.9f, 1.0001f);
    }

    [Fact]
    public void Text_without_a_rectangle_is_neither_wrapped_nor_shrunk()
    {
        Arrange("没有乘客可以上车了", wrap: true, width: 0, height: 0);
        Assert.Equal((1, 10f), (layout.Lines.Count, layout.Size));
    }

    string Shown() => string.Join('|', layout.Lines.Select(line =>
        string.Concat(layout.Characters.Take(line.Start..line.End).Select(each => (char)each.Code))));

    void Arrange(string text, bool wrap, float width, float height, float align = 0.5f) =>
        layout.Arrange(text, new TextStyle(10, Color.White) { Wrap = wrap, Align = new Vector2(align, 0.5f) },
            new Area(Vector2.Zero, new Vector2(width, height)));
}
