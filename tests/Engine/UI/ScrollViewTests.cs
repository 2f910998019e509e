/*
 * Scrolls a list of thirty clickable items through a 500 unit window by drag, fling, wheel and
 * ScrollTo. The constructor shows the view and fills the list for each test; items report their
 * index in clicks. The content is 3000 tall, so the offset runs from 0 at the top to 2500.
 */
namespace Tambor.Tests.Engine.UI;

public class ScrollViewTests : CanvasTest
{
    static readonly Vector2 Up = new(0, 200);

    readonly List<int> clicks = [];
    readonly Node list = Ui.Column().Spaced(0);
    readonly ScrollView view;

    public ScrollViewTests()
    {
        view = Show(Ui.Scroll("scroll", 400, 500, list)).Get<ScrollView>();
        foreach (var i in Enumerable.Range(0, 30)) list.Add(Ui.Box($"item{i}", 400, 100).OnClick(() => clicks.Add(i)));
    }

    [Fact]
    public void A_shaky_tap_clicks_and_a_drag_scrolls_instead()
    {
        // Ten units are too few to start a scroll, so this counts as a click on item 2, which
        // covers the middle of the window.
        Game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 10));
        Assert.Equal(0, view.Offset);

        Game.Drag(Screen.Centre, Screen.Centre + Up, seconds: 2);
        // The offset may fall short of the full 200 by the distance that it takes to recognise a
        // drag.
        Assert.InRange(view.Offset, 170, 200);
        Assert.Equal([2], clicks);
    }

    [Fact]
    public void A_fling_coasts_until_a_press_catches_it_and_that_press_clicks_nothing()
    {
        Game.Drag(Screen.Centre, Screen.Centre + Up, seconds: 0.1f);
        var released = view.Offset;
        Game.Tap(Screen.Centre);
        var caught = view.Offset;
        Game.Run(1);

        Assert.True(caught > released + 100);
        Assert.Equal(caught, view.Offset);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_fast_fling_dies_away_within_about_a_second()
    {
        Game.Drag(Screen.Centre, Screen.Centre + Up, seconds: 0.1f);
        Game.Run(1.2f);
        var settled = view.Offset;
        Game.Run(1);

        Assert.Equal(settled, view.Offset);
    }

    [Fact]
    public void The_wheel_stops_at_both_ends_and_a_shrinking_list_stays_in_view()
    {
        // One step lays the items out; without a content height there is no end to scroll to.
        Game.Step();
        Game.Scroll(Screen.Centre, notches: 3);
        Assert.Equal(0, view.Offset);
        Game.Scroll(Screen.Centre, notches: -100);
        Assert.Equal(2500, view.Offset);

        foreach (var item in list.Children.Skip(6)) item.Active = false;
        Game.Step(2);
        // Six items leave 600 units, so the largest offset is 600 - 500 = 100.
        Assert.Equal(100, view.Offset);
    }

    [Fact]
    public void An_item_out_of_view_cannot_be_clicked_until_it_is_scrolled_to()
    {
        Game.Step();
        Game.Tap(list["item6"]);
        Assert.Empty(clicks);

        view.ScrollTo(list["item6"]);
        // Item 6 spans 600 to 700, below the window at first. A hit at the centre, 250 down, needs
        // an offset between 350 and 450.
        Game.Tap(Screen.Centre);
        Assert.Equal([6], clicks);
    }
}
