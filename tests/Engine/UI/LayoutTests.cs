/*
 * Checks the sizes and positions that stacks, grids, dialogs and buttons give their children. A
 * layout is shown once and measured, then changed and measured again after Game.Step, which brings
 * the new arrangement about. Expected numbers follow from squares of 100 units and the spacing,
 * with y pointing up from the centre.
 */
namespace Tambor.Tests.Engine.UI;

public class LayoutTests : CanvasTest
{
    [Fact]
    public void Nested_stacks_close_up_and_make_room_within_the_frame()
    {
        var row = Ui.Row(Square("a"), Square("b")).Spaced(10);
        var column = Show(Ui.Column(Square("top"), row).Spaced(20));
        Assert.Equal(new Vector2(210, 220), column.Rect.Size);

        row["a"].Active = false;
        row.Add(Ui.Box("tall", 50, 300));
        Game.Step();

        // The row is now 100 + 10 + 50 = 160 wide and 300 tall, so the column is 100 + 20 + 300 =
        // 420 tall. The row's middle lies at 210 - 120 - 150 = -60, and b's at -80 + 50 = -30.
        Assert.Equal(new Vector2(160, 420), column.Rect.Size);
        Near.Equal(Screen.Centre + new Vector2(-30, -60), row["b"].Position.XY);
        Near.Equal(Screen.Centre + new Vector2(0, 160), column["top"].Position.XY);
    }

    [Fact]
    public void A_stack_leaves_pinned_floating_and_animated_children_alone()
    {
        var column = Show(Ui.Column(Square("moved"), Square("pinned").Pin(Anchor.Top), Square("free").Floating().At(7, 7)));
        column["moved"].At(30, 0);
        Game.Step();

        // Only moved takes up room, and its shift to 30 survives the step.
        Assert.Equal(new Vector2(100), column.Rect.Size);
        Assert.Equal([new(30, 0), new(0, 0), new(7, 7)], column.Children.Select(child => child.Rect.Position));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        var grid = Show(Ui.Grid("grid", 2, Square("a"), Square("b"), Square("c")).Spaced(20));
        // Cells of 100 with a gap of 20 have centres 120 apart, hence 60 either side of the
        // middle.
        Assert.Equal([new(-60, 60), new(60, 60), new(-60, -60)], grid.Children.Select(child => child.Rect.Position));
    }

    [Fact]
    public void A_dialog_grows_with_its_text_but_a_text_with_its_own_size_keeps_it()
    {
        var dialog = Show(Ui.Dialog("提示", null, Ui.Text("free", "短"), Ui.Text("fixed", "短").Sized(300, 80)));
        var before = dialog["Window"].Rect.Size;

        dialog.Get<Label>("free").Text = dialog.Get<Label>("fixed").Text = new string('长', 40);
        Game.Step();

        // The width stays, so the longer text wraps and the window grows in height.
        Assert.Equal(before.X, dialog["Window"].Rect.Size.X);
        Assert.True(dialog["Window"].Rect.Size.Y > before.Y + TextStyles.Body.Size);
        Assert.Equal(new Vector2(300, 80), dialog["Window/fixed"].Rect.Size);
    }

    [Fact]
    public void A_long_caption_stays_inside_a_small_button()
    {
        var button = Show(Ui.Button("more", Icon.Video, "观看视频解锁车位", english: "Unlock a bay").Sized(300, 110));
        var label = button["Face/Label"].Rect.OnScreen;
        // The overlap equals the label only if no part of it sticks out.
        Assert.Equal(label, label.Intersect(button.Rect.OnScreen));
    }

    static Node Square(string name) => Ui.Box(name, 100, 100);
}
