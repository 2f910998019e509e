/*
 * Drives the stock controls with simulated pointer and key input, then checks what they report and
 * how they look. A test builds its controls with Ui, shows them through the inherited Show, acts
 * through Game and reads the nodes. Where a control animates, Game.Run has to pass some time
 * before its resting state can be read.
 */
namespace Tambor.Tests.Engine.UI;

public class ControlTests : CanvasTest
{
    [Fact]
    public void A_button_sinks_while_held_and_is_grey_and_deaf_while_not_interactable()
    {
        var clicks = 0;
        var button = Show(Ui.Button("go", Icon.Play, "开始", Tone.Go).OnClick(() => clicks++));
        var face = button["Face"];
        var rest = face.Position.Y;

        Game.Press(Screen.Centre);
        Assert.True(face.Position.Y < rest);
        Game.Release();
        Game.Run(0.1f);
        Assert.Equal(rest, face.Position.Y);

        button.Get<Button>().Interactable = false;
        Game.Tap(button);
        // The one click comes from the press and release above; the tap on the disabled button
        // adds none.
        Assert.Equal(1, clicks);
        Assert.Same(ToneArt.Of(Tone.Grey).Face, face.Get<Plate>().Picture);
    }

    [Fact]
    public void A_switch_reports_each_real_change_unless_it_is_set_silently()
    {
        var heard = new List<bool>();
        var row = Show(Ui.Switch("music", Icon.Music, "音乐").OnToggle(heard.Add));
        var toggle = row.Get<Toggle>();

        Game.Click("music");
        // The switch starts on, so the click has already turned it off and this line changes
        // nothing. The next line is heard as true, and the silent one moves the knob without a
        // report.
        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.SetSilently(false);
        Game.Run(0.3f);

        Assert.Equal([false, true], heard);
        Assert.True(row["Track/Knob"].Position.X < row["Track"].Position.X);
    }

    [Theory]
    [InlineData(false, "b")]
    [InlineData(true, null)]
    public void A_group_has_one_toggle_on_and_gives_it_up_only_if_it_allows_none(bool allowsNone, string? afterSecondClick)
    {
        var group = new ToggleGroup { AllowsNone = allowsNone };
        var row = Show(Ui.Row(group, Ui.Choice("a", "甲", isOn: true), Ui.Choice("b", "乙")));

        Game.Click("b");
        Assert.False(row.Get<Toggle>("a").IsOn);
        Assert.True(row.Get<Toggle>("b").IsOn);

        // A second click on the chosen toggle tries to turn it off: the group keeps b, or with
        // AllowsNone ends up with no choice.
        Game.Click("b");
        Assert.Equal(afterSecondClick, group.Chosen?.Node.Name);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_follows_a_drag_and_stops_at_its_end()
    {
        var node = Show(Ui.Slider("speed", 400, min: 10, max: 20));
        var slider = node.Get<Slider>();
        slider.WholeNumbers = true;

        // The press lies 85 units into the 400 wide track, so the raw value is 10 + 10 * 85 / 400
        // = 12.125, which WholeNumbers rounds to 12.
        Game.Tap(Screen.Centre + new Vector2(-115, 0));
        Assert.Equal(12, slider.Value);

        Game.Drag(Screen.Centre, Screen.Centre + new Vector2(500, 300));
        Assert.Equal(20, slider.Value);
        Near.Equal(node.Rect.OnScreen.At(Anchor.Right), node["Knob"].Position.XY);
    }

    /// <summary>
    /// A limit of 0 means no limit. The bus counts as one character for limit and backspace alike,
    /// though it takes two UTF-16 units, and a backspace on empty text does nothing. On one line a
    /// tab is dropped and a newline ends the typing, so c is lost.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "车站x\b!", "车站!")]
    [InlineData(1, 3, "abcdef", "abc")]
    [InlineData(1, 2, "a🚌b", "a🚌")]
    [InlineData(1, 0, "a🚌\b\b\bz", "z")]
    [InlineData(1, 0, "a\tb\nc", "ab")]
    [InlineData(3, 0, "a\nb", "a\nb")]
    public void A_field_holds_what_was_typed_within_its_rules(int lines, int limit, string keys, string expected)
    {
        var field = Show(Ui.Field("field", lines: lines, limit: limit)).Get<InputField>();
        Game.Click("field");
        Game.Type(keys);
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Only_the_field_pressed_last_takes_the_keys()
    {
        var form = Show(Ui.Column(Ui.Field("name", "名字"), Ui.Field("mail", "邮箱")));
        var ended = new List<string>();
        form.Get<InputField>("name").EditEnded += ended.Add;

        Game.Type("lost");
        Game.Click("name");
        Game.Type("Li");
        Game.Click("mail");
        // A press near the screen's corner, away from both fields, takes the focus from mail, so
        // the keys typed next go nowhere.
        Game.Tap(Vector2.One);
        Game.Type("lost");

        Assert.Equal(["Li"], ended);
        Assert.Equal("Li", form["name/Text"].Get<Label>().Text);
        Assert.Equal("", form.Get<InputField>("mail").Text);
        Assert.False(Game.Reads("名字"));
        Assert.True(Game.Reads("邮箱"));
    }

    [Fact]
    public void A_fleeting_toast_goes_by_itself_in_a_paused_game()
    {
        // The toast's one second runs in unscaled time, so it is alive after 0.9 s and gone after
        // 1.1 s.
        Time.Scale = 0;
        var toast = Show(Ui.Toast("车位已满").With(new Fleeting(duration: 1)));
        Game.Run(0.9f);
        Assert.True(toast.IsAlive);
        Game.Run(0.2f);
        Assert.False(toast.IsAlive);
    }
}
