/*
 * Checks small helpers with worked inputs: breaking up runs of colours, Bezier paths, node
 * searches, screen classes, and the parsing of enum members and values.
 */
using static Tambor.DeviceInfo.DeviceType;

namespace Tambor.Tests.Frame;

public class HelperTests
{
    [Fact]
    public void Runs_of_a_colour_are_broken_up_at_the_drawn_places()
    {
        // The draws add up to places 3, 5, 7, 9 and 11, and the sixth passes the end at 13. The
        // four 3s now stand at places 3 to 9, counted from zero. A seventh draw would throw on the
        // empty queue.
        var gaps = new Queue<int>([3, 2, 2, 2, 2, 2]);
        var colours = ValueHelper.ShuffleIndex([1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3], gaps.Dequeue);
        Assert.Equal([1, 1, 1, 3, 1, 3, 2, 3, 2, 3, 2, 2], colours);
        Assert.Empty(gaps);
    }

    /// <summary>
    /// Halfway, the control point weighs 0.5 and the end 0.25, which gives (1, 0, 3).
    /// </summary>
    [Fact]
    public void A_curve_leaves_out_its_start_and_ends_exactly_at_its_end() => Assert.Equal(
        [new Vector3(1, 0, 3), new Vector3(4, 0, 4)], ValueHelper.GetBezierPointPath(2, default, new(0, 0, 4), new(4, 0, 4)));

    [Fact]
    public void Searches_go_depth_first_but_prefer_a_direct_child()
    {
        var root = new Node("Root", new Node("A", new Node("B", new Node("C"))), new Node("B"));
        Assert.Equal(["A", "B", "C", "B"], TransHelper.FindChild(root).Select(node => node.Name));
        Assert.Same(root["B"], TransHelper.FindChild(root, "B"));
        // The direct child B has no C, so the path is matched deeper, under A.
        Assert.Same(root["A/B/C"], TransHelper.FindChild(root, "B/C"));
        // A node without children yields itself, while the root above is left out of its own list.
        Assert.Equal([root["B"]], TransHelper.FindChild(root["B"]));
    }

    /// <summary>
    /// Height over width decides. 2376 by 1080 is exactly 2.2 and still TallPhone; 2400 gives about
    /// 2.22 and is SuperNarrow.
    /// </summary>
    [Theory]
    [InlineData(1000, 1300, Other)]
    [InlineData(1000, 1400, Tablet)]
    [InlineData(1080, 1944, Normal)]
    [InlineData(1080, 2268, AndroidNarrow)]
    [InlineData(1080, 2376, TallPhone)]
    [InlineData(1080, 2400, SuperNarrow)]
    public void A_screen_on_a_bound_belongs_to_the_squarer_class(int width, int height, DeviceInfo.DeviceType expected) =>
        Assert.Equal(expected, DeviceInfo.Classify(width, height));

    [Theory]
    [InlineData("TallPhone", TallPhone)]
    [InlineData("Other", Other)]
    [InlineData("3", TallPhone)]
    public void A_member_is_read_by_its_exact_name_or_its_number(string text, DeviceInfo.DeviceType expected) =>
        Assert.Equal(expected, EnumHelper<DeviceInfo.DeviceType>.StringToEnum(text));

    /// <summary>
    /// Enum.Parse would accept the padded name, the list and the undefined number 6, so the helper
    /// has to be stricter.
    /// </summary>
    [Theory]
    [InlineData("tallPhone")]
    [InlineData(" TallPhone")]
    [InlineData("Tablet, Normal")]
    [InlineData("6")]
    [InlineData("")]
    public void Any_other_text_is_refused(string text) =>
        Assert.Throws<ArgumentException>(() => EnumHelper<DeviceInfo.DeviceType>.StringToEnum(text));

    [Fact]
    public void Values_are_read_in_the_invariant_culture_and_empty_pieces_are_skipped()
    {
        Assert.Equal(1.5f, ValueHelper.GetValue<float>(" 1.5 "));
        Assert.Equal([3, -2, 7], ValueHelper.GetValue<int>("3, -2,,7", ','));
        Assert.Throws<FormatException>(() => ValueHelper.GetValue<int>("3;x", ';'));
    }
}
