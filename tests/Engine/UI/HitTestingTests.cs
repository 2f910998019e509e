/*
 * Checks which node receives a pointer press when several overlap, and how rectangles follow their
 * parent's size. The targets made by Target write their names into the shared clicks list, so a
 * test taps a few places and compares the list with the expected order of names.
 */
namespace Tambor.Tests.Engine.UI;

public class HitTestingTests : CanvasTest
{
    readonly List<string> clicks = [];

    [Fact]
    public void The_highest_canvas_and_then_the_last_sibling_take_the_click()
    {
        var high = Show(Target("high"), order: 20);
        var low = Show(Ui.Screen("low", Target("first"), Target("last")));

        Game.Tap(Screen.Centre);
        // With the upper canvas inactive, the tap falls to the screen below, where the later
        // sibling lies on top until BringToFront moves first to the end.
        high.Active = false;
        Game.Tap(Screen.Centre);
        low["first"].BringToFront();
        Game.Tap(Screen.Centre);

        Assert.Equal(["high", "last", "first"], clicks);
    }

    [Fact]
    public void A_group_lets_the_pointer_through_when_told_to_and_where_it_clips()
    {
        var group = new CanvasGroup { Clips = true };
        Show(Ui.Screen("root", Target("behind"), Ui.Box("window", 100, 100, group, Target("inside"))));

        Game.Tap(Screen.Centre);
        // 80 units from the centre is still within inside, which reaches 100, but outside the
        // window, which reaches 50 and clips it.
        Game.Tap(Screen.Centre + new Vector2(80, 0));
        group.CatchesPointer = false;
        Game.Tap(Screen.Centre);

        Assert.Equal(["inside", "behind", "behind"], clicks);
    }

    [Fact]
    public void A_press_that_leaves_its_button_clicks_nothing()
    {
        Show(Ui.Row(Target("left"), Target("right")));
        // The press starts on left and is released on right, and a click needs both on the same
        // node.
        Game.Drag(Screen.Centre - new Vector2(100, 0), Screen.Centre + new Vector2(100, 0));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_small_button_answers_just_outside_its_edge()
    {
        var edge = Show(Ui.IconButton("gear", Icon.Settings).OnClick(() => clicks.Add("gear"))).Rect.OnScreen.At(Anchor.Right);
        // A tap 8 units beyond the edge still counts, one 40 units beyond does not.
        Game.Tap(edge + new Vector2(8, 0));
        Game.Tap(edge + new Vector2(40, 0));
        Assert.Single(clicks);
    }

    [Fact]
    public void Pinned_and_stretched_children_follow_their_parent_s_size()
    {
        var parent = Show(Ui.Box("parent", 100, 100,
            Ui.Box("corner", 20, 20).Pin(Anchor.TopRight, -10, -10), new Node("fill").Stretched(margin: 5)));

        parent.Sized(400, 200);

        // The pin offset places the corner's centre at (190, 90) from the middle, so half its size
        // of 20 brings its far corner to (200, 100).
        Near.Equal(Screen.Centre + new Vector2(200, 100), parent["corner"].Rect.OnScreen.Max);
        Assert.Equal(Area.Around(Screen.Centre, new Vector2(390, 190)), parent["fill"].Rect.OnScreen);
    }

    [Fact]
    public void A_dialog_opens_in_a_paused_game_and_keeps_clicks_from_what_is_behind_it()
    {
        var behind = Show(Target("behind").At(0, 800));
        var dialog = Show(Ui.Dialog("暂停", "Paused", Ui.Close().OnClick(() => clicks.Add("close"))).Hidden());
        dialog["Backdrop"].OnClick(() => clicks.Add("backdrop"));
        Time.Scale = 0;

        // The second round shows that the opening animation starts again from a small window each
        // time the dialog is activated.
        for (var showing = 0; showing < 2; showing++)
        {
            dialog.Active = true;
            Assert.True(dialog["Window"].Scale.X < 1);
            Game.Run(0.5f);
            Near.Equal(Vector3.One, dialog["Window"].Scale);
            dialog.Active = false;
        }

        dialog.Active = true;
        Game.Tap(behind);
        // The window swallows this tap: it reaches neither the backdrop nor the target behind.
        Game.Tap(dialog["Window"]);
        Game.Click("btn_Close");
        Assert.Equal(["backdrop", "close"], clicks);
    }

    Node Target(string name) => Ui.Box(name, 200, 200).OnClick(() => clicks.Add(name));
}
