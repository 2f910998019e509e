/*
 * Checks how UIManager builds, shows, moves and hides a panel, using a headless game and a panel
 * that records what happens to it. The constructor puts up a canvas and registers a factory that
 * hands out the test's own panel, so a test can act through UIManager and read the outcome from
 * that object. Clicks and frames come from the game, which must be running before the canvas is
 * added. xUnit makes a new instance for each test, so records start empty.
 */
namespace Tambor.Tests.Frame;

public sealed class PanelTests : IDisposable
{
    const E_UIPanel Id = E_UIPanel.UI_SelectCarMaskPanel;

    readonly Player game = Headless.Bare();
    readonly Panel panel = new();

    public PanelTests()
    {
        new Node(UIManager.CanvasName, new Canvas()).Persist();
        UIManager.Register(Id, () => panel);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_panel_is_built_once_moves_between_layers_and_hears_each_click_once()
    {
        // Hiding comes before any showing here: it must neither fail nor leave a call in the
        // record.
        UIManager.HideView(Id);
        UIManager.ShowView(Id, E_UITrans.Top, "first");
        UIManager.ShowView(Id, E_UITrans.Bot, "second");
        game.Click("btn_Replay");
        // The second showing adds its argument but no second "awake", and one click gives one
        // entry although the panel was shown twice.
        Assert.Equal(["awake", "first", "second", "btn_Replay"], panel.Calls);
        Assert.Equal("Bot", panel.Root.Parent!.Name);
        Assert.Equal(Screen.Area, panel.Root.Rect.OnScreen);
    }

    [Fact]
    public void A_modal_panel_keeps_taps_from_the_world_until_it_is_hidden()
    {
        UIManager.ShowView(Id, E_UITrans.Min);
        Assert.True(TransHelper.IsPointerOverUIGameObject());
        UIManager.HideView(Id);
        Assert.False(TransHelper.IsPointerOverUIGameObject());
        Assert.False(game.Sees("btn_Replay"));
    }

    [Fact]
    public void The_work_of_a_showing_is_not_doubled_by_showing_again_and_ends_on_hiding()
    {
        UIManager.ShowView(Id, E_UITrans.Min);
        UIManager.ShowView(Id, E_UITrans.Min);
        game.Step(3);
        UIManager.HideView(Id);
        game.Step(3);
        // Two showings before three frames must still count 3, where doubled work would count 6.
        // The three frames after hiding add nothing.
        Assert.Equal(3, panel.Frames);
    }

    [Fact]
    public void A_panel_without_a_class_is_logged_and_nothing_opens()
    {
        UIManager.ShowView(E_UIPanel.UI_FriendRankPanel, E_UITrans.Min);
        Assert.Equal(["预制体或视图类缺少UI_FriendRankPanel"], game.Log.Errors);
        Assert.Null(UIManager.GetView(E_UIPanel.UI_FriendRankPanel));
    }

    [Theory]
    [InlineData(false, "first")]
    [InlineData(true, "")]
    public void Choosing_a_vehicle_ends_with_the_first_tap_or_a_change_of_state(bool leavesLevel, string expected)
    {
        // Picks are appended, so a second tap that still got through would give "firstsecond" and
        // not pass unnoticed.
        var picked = "";
        UIToolkit.OpenSeclectCarMaskPanel<string>(vehicle => picked += vehicle);
        Assert.True(panel.IsShown);
        // The change of state comes before both taps, so in that case they find nobody waiting and
        // the text stays empty.
        if (leavesLevel) EventMgr.Instance.EventTrigger(E_Event.Enum_SwitchGameState, E_GameState.Main);
        EventMgr.Instance.EventTrigger(E_Event.Item_ClickCallBack, "first");
        EventMgr.Instance.EventTrigger(E_Event.Item_ClickCallBack, "second");
        Assert.Equal(expected, picked);
        Assert.False(panel.IsShown);
        // Either ending must take off the listeners for both events, or a later tap would reach a
        // choice that is over.
        Assert.Equal(0, EventMgr.Instance.ListenerCount);
    }

    sealed class Panel : IView
    {
        public List<object?> Calls { get; } = [];

        public int Frames { get; private set; }

        protected override bool IsModal => true;

        protected override Node Build() => new("Panel", Ui.Button("btn_Replay", "重玩"));

        protected override void OnAwake() => Calls.Add("awake");

        protected override void OnShow(object?[] args)
        {
            Calls.AddRange(args);
            // Registered at each showing and never taken off here: ending it is left to the
            // panel's base class, which is what the frame count tests.
            EveryFrame(() => Frames++);
        }

        protected override void OnClick(Node clicked) => Calls.Add(clicked.Name);
    }
}
