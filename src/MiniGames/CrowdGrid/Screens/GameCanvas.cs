using Tambor.Kit;
using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu.GameUI.UI;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>
/// The HUD: the settings button, the level and its clock, the people still to seat, and the three prop buttons. The
/// tutorial says, in a line under the title, what to do; on the boards after it that line would lie over the bus stop.
/// </summary>
public sealed class GameCanvas(CrowdManagers crowd) : GameCanvasComponents
{
    const int LevelsWithHint = 1;
    const float HandLift = 0.6f;
    const float HintRow = -330;

    public Node? cityBtn;
    public Node? bossMaskRectTran;
    public Node? lockMask;
    public Label? adtext;

    /// <summary>The prop buttons, by prop id.</summary>
    public readonly PropBtn[] propBtns = [Prop(crowd, 0, Icon.Plus, "加格子", "+2 slots", Badge.Share), Prop(crowd, 1, Icon.Bus, "开走", "Fill & go", Badge.Video),
        Prop(crowd, 2, Icon.Trash, "清空", "Clear slots", Badge.Share)];

    public static Node Build(CrowdManagers crowd, UIItemTip tip, Node tipNode) =>
        Ui.Screen("GameCanvas", crowd.GameCanvas,
            MiniUi.SettingsButton("SettingBtn").OnClick(() => crowd.SettingPanel.ShowPanel()),
            LevelPicker.Build(() => crowd.Levels),
            Ui.Column("LevelTitle",
                Ui.Pill("levelText", null, "", "", minWidth: 300),
                Ui.Pill("TimeText", Icon.Clock, "03:00", 220).Scaled(0.8f).With(new ClockFace(hurries: false))).Spaced(-10).Pin(Anchor.Top, 0, -130),
            Ui.Pill("PeopleCount", Icon.People, "", "People left", 300).Scaled(0.8f).Pin(Anchor.TopRight, -200, -96),
            Ui.Hint("点击发光的人，让他坐上同色的车", "Tap a glowing person to board the bus of their colour").Named("Hint").Pin(Anchor.Top, 0, HintRow),
            MiniUi.Boosters([.. crowd.GameCanvas.propBtns.Select(button => button.Node)]).Named("BtnGroup"),
            Ui.Hand().Named("Hand").Hidden(),
            new Node("CityBtn").Hidden(),
            tipNode.With(tip));

    static PropBtn Prop(CrowdManagers crowd, int id, Picture icon, string caption, string english, Badge badge)
    {
        var node = Ui.Booster($"PropBtn{id}", icon, caption, english, badge, count: "Count");
        var counter = node.Search("Count")!;
        var prop = new PropBtn(id, node.Get<Button>(), counter);
        node.With(prop, new GridInfo(crowd.Items, counter.Get<Label>(), id));
        return prop;
    }

    protected override void BindButtonEvent()
    {
        foreach (var button in propBtns) button.onClickEvent = OnClickPropBtn;
    }

    public void UpdateLevelText(int level, int gameMode)
    {
        if (gameMode == 0) MiniUi.ShowLevel(LevelText.Node, level, $"关卡 {level}");
        adtext?.Node.Active = false;
        Node["Hint"].Active = level <= LevelsWithHint;
    }

    // On the tutorial a hand points at a person who can walk out, one of the waiting bus's colour if there is one.
    protected override void OnLateFrame()
    {
        var hand = Node["Hand"];
        var board = crowd.Board;
        if (crowd.Game.level != 1 || !crowd.State.IsStateStart || board is not { CanMovePlayer: true })
        {
            hand.Active = false;
            return;
        }

        var colour = crowd.Buses.GetCurrentBusSkinType;
        Vok.MoveComponent? target = null;
        foreach (var cell in board.InterPoints)
        {
            if (cell.playerMoveComponent is not { CanMove: true, IsCanOperable: true } person) continue;
            if (person.skinType == colour) (target, colour) = (person, Vok.SkinType.None);
            target ??= person;
        }

        LevelGame.PointHand(hand, target?.Node, Vector3.Up * HandLift);
    }

    public void UpdatePeopleCountText(int count) => PeopleCount.Text = $"人数：{count}";

    /// <summary>Below zero shows as zero.</summary>
    public void UpdateTimeText(int seconds) => TimeText.Node.Get<ClockFace>().RefreshTimer(Math.Max(0, seconds));

    public void SetProBtnEnable(int propID, bool enabled)
    {
        propBtns[propID].Interactable = enabled;
        propBtns[propID].Counter.Active = enabled;
    }

    /// <summary>Nothing calls it.</summary>
    public void SetProBtnInteractable(int propID, bool value) => propBtns[propID].Interactable = value;

    /// <summary>Nothing calls it.</summary>
    public void ShowBossMask() => bossMaskRectTran?.Active = true;

    /// <summary>Nothing calls it.</summary>
    public void HideBossMask()
    {
        bossMaskRectTran?.Active = false;
        lockMask?.Active = false;
    }

    public void OnClickPropBtn(int propID)
    {
        Node["Hint"].Active = false;
        if (!crowd.Items.CanShowItem(propID)) return;
        if (GameManager.IsDevelopMode) crowd.Game.UsePropTool(propID);
        else crowd.PropPanel.ShowPanel(propID);
    }
}
