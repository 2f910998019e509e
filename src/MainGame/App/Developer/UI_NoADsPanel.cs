/*
 * Offers tools for testing: a level jump, a forced backdrop, all skins, the conveyor's speed and
 * two switches for the cars. Its three windows are children of the root, and Open shows one of
 * them at a time by name. OnClick moves between the windows, while the level buttons, switches and
 * slider carry handlers of their own.
 */
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>The developer panel. It opens only in a build that asks for it, because a jump overwrites the saved level.</summary>
sealed class UI_NoADsPanel : IView
{
    /// <summary>
    /// These names both label the windows and select them in Open.
    /// </summary>
    const string Functions = "window_selectFunc", Levels = "window_selectLevel", Maps = "window_selectMap";
    const int LevelCount = 100;
    const float FastestConveyor = 6;

    protected override bool IsModal => true;

    /// <summary>
    /// FunctionWindow ties its two switches to the manager found here while it is being built, so
    /// the manager has to exist by then.
    /// </summary>
    static CarNumManager Cars => MainLevelComponentSystem.carNumManager;

    protected override Node Build() => Ui.Screen("Developer", FunctionWindow(), LevelWindow(), MapWindow());

    protected override void OnAwake() => Root.Get<Slider>("slider_Multiplying").Changed += SetMultiplying;

    protected override void OnShow(object?[] args)
    {
        // Checked on each showing, before any window is opened, so that other builds hide the
        // panel at once.
        if (!BuildSettings.Current.DeveloperPanel)
        {
            Close();
            return;
        }

        Open(Functions);
        // Writes the present speed back unchanged, in order to fill the label, which is built
        // empty.
        SetMultiplying(ChuangSongDai.multiplying);
    }

    protected override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "BtnClose":
                Close();
                break;
            case "BtnLevel":
                Open(Levels);
                break;
            case "BtnMap":
                Open(Maps);
                break;
            // Closing an inner window leads back to the first one, and only BtnClose leaves the
            // panel.
            case "BtnLevelClose" or "BtnMapClose":
                Open(Functions);
                break;
            case "BtnUnlockAllSkin":
                UnlockAllSkins();
                break;
        }
    }

    static Node FunctionWindow() => Ui.Dialog("开发者面板", "Developer",
        Ui.Close("BtnClose"),
        Ui.Row(
            Ui.Booster("BtnLevel", Icon.Flag, "选关", "Level").Sized(228, 210),
            Ui.Booster("BtnMap", Icon.Map, "场景", "Backdrop", tone: Tone.Go).Sized(228, 210),
            Ui.Booster("BtnUnlockAllSkin", Icon.Palette, "全皮肤", "All skins", tone: Tone.Pink).Sized(228, 210)),
        Ui.Well("ChuangSongDaiMultiplying", Ui.ContentWidth, 230,
            Ui.Message("传送带速度", "Conveyor speed").At(-190, 50),
            Ui.Text("txt_MultiplyingValue", "", TextStyles.Heading).Sized(260, 80).At(200, 50),
            Ui.Slider("slider_Multiplying", 620, 0, FastestConveyor, ChuangSongDai.multiplying).At(0, -54)),
        Ui.Switch("Toggle1", Icon.Arrow, "方向箭头", "Arrows").OnToggle(Cars.SetActiveForArrow),
        Ui.Switch("Toggle2", Icon.Car, "车辆编号", "Numbers", isOn: false).OnToggle(Cars.SetActiveForText))
        .Toned(Tone.Dark).Named(Functions);

    static Node LevelWindow() => Ui.Dialog("选择关卡", "Jump to a level",
        Ui.Close("BtnLevelClose"),
        Ui.Scroll("ScrollView", 780, 1100,
            Ui.Grid("Level_Content", 4, [.. Enumerable.Range(0, LevelCount).Select(LevelButton)]).Spaced(12)))
        .Toned(Tone.Dark).Named(Levels);

    /// <summary>
    /// Players count levels from 1 and the saved data from 0, so the button for level 5 stores 4.
    /// </summary>
    static Node LevelButton(int index) =>
        Ui.Button($"Level{index}", $"第{index + 1}关", Tone.Blue).Sized(178, 110).OnClick(() => JumpTo(index));

    static Node MapWindow() => Ui.Dialog("选择场景", "Force a backdrop",
        Ui.Close("BtnMapClose"),
        Ui.Grid("Map_Content", 2, [new ToggleGroup(), .. Backdrops.All.Select(map => map.Name).Prepend("自动").Select(MapSwitch)]))
        .Toned(Tone.Dark).Named(Maps);

    /// <summary>
    /// Position 0 is the automatic choice put in front of the backdrops, so the first backdrop
    /// sends 1.
    /// </summary>
    static Node MapSwitch(string name, int position) => Ui.Choice($"Map{position}", name, isOn: position == 0, width: 350)
        .OnToggle(_ => EventMgr.Instance.EventTrigger(E_Event.Int_SwitchMap, position));

    static void Close() => UIManager.HideView(E_UIPanel.UI_NoADsPanel);

    /// <summary>
    /// The level is stored before the start, so that StartMainLevel finds the new one.
    /// </summary>
    static void JumpTo(int index)
    {
        Close();
        DataMgr.PlayerData.level = index;
        LevelMgr.Instance.StartMainLevel();
    }

    /// <summary>
    /// Each skin is marked as owned before its event goes out, and one save after the loop covers
    /// them all.
    /// </summary>
    static void UnlockAllSkins()
    {
        foreach (var skin in SkinShopManager.Instance.GetSkinDataList())
        {
            skin.MarkOwned();
            MiniGameEventManager.TriggerEvent(MiniGameEvents.OnSkinItemUIUnlockBtnClick, skin);
        }

        SkinShopManager.Instance.Saved();
    }

    void Open(string name)
    {
        foreach (var window in Root.Children) window.Active = window.Name == name;
    }

    /// <summary>
    /// The speed is a static value of the conveyor and so outlasts the panel. The label rounds to
    /// two decimals: 2 reads X2 and 1.256 reads X1.26.
    /// </summary>
    void SetMultiplying(float value)
    {
        ChuangSongDai.multiplying = value;
        Root.Get<Label>("txt_MultiplyingValue").Text = $"X{value:0.##}";
    }
}
