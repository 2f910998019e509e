/*
 * Builds the level's HUD and keeps its three booster buttons in step with LevelMgr. OnAwake looks
 * up each button and its use label and subscribes to the level's events, so it has to run before
 * OnShow and the two handlers, which read those dictionaries. A click only hands the booster to
 * the level; the label and button follow when TriggerADSuccess or TriggerState fires. Uses and
 * limits are read from LevelMgr each time and not stored here.
 */
using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.RainByCarScene;

/// <summary>The HUD: the level, the way out, and the three counted boosters, usable only while the level is played.</summary>
public sealed class UI_GamePanel() : KitView(E_KitPanel.UI_GamePanel)
{
    const string Buttons = "Base_Btns";

    /// <summary>
    /// Each name serves as the node built under Base_Btns, the path OnAwake looks up and the name
    /// OnClick compares, so it must match the one in Build.
    /// </summary>
    static readonly (E_ADFunc Booster, string Name)[] Boosters =
    [
        (E_ADFunc.ClearCarInAllWaitSpawnPoint, "ClearCar"),
        (E_ADFunc.RefreshPeopleGroup, "RefreshPeopleGroup"),
        (E_ADFunc.VIP, "VIP"),
    ];

    readonly Dictionary<E_ADFunc, Button> funcBtnPairs = [];
    readonly Dictionary<E_ADFunc, Label> funcUseTextPairs = [];

    Label txt_Level => Node["LevelCount/txt_Level"].Get<Label>();

    protected internal override bool IsModal => false;

    static LevelMgr Level => LevelMgr.Instance;

    protected internal override Node Build() => Ui.Screen("Game",
        MiniUi.SettingsButton("BtnSetting"),
        MiniUi.CornerExitButton("btn_BackMain"),
        Ui.Screen("LevelCount", MiniUi.LevelPill("txt_Level", inEnglish: true)),
        Ui.Row(Buttons,
            Ui.Booster("ClearCar", Icon.Car, "消除", "Fill cars", Badge.Video, "UsedCount"),
            Ui.Booster("RefreshPeopleGroup", Icon.Sort, "排序", "Re-sort", Badge.Video, "UsedCount"),
            Ui.Booster("VIP", Icon.Crown, "VIP车", "VIP car", Badge.Video, "UsedCount")).Spaced(24).Pin(Anchor.Bottom, 0, 150),
        HostSettings.DeveloperPanel ? UI_NoADsPanel.Opener().Pin(Anchor.TopRight, -220, -96) : null);

    protected internal override void OnAwake()
    {
        foreach (var (booster, name) in Boosters)
        {
            funcBtnPairs[booster] = Node[$"{Buttons}/{name}"].Get<Button>();
            funcUseTextPairs[booster] = Node[$"{Buttons}/{name}"].Get<Label>("UsedCount");
        }

        Level.TriggerADSuccess += OnADSuccess;
        Level.TriggerState += OnLevelStateChange;
    }

    protected internal override void OnShow(object?[] args)
    {
        MiniUi.ShowLevel(txt_Level.Node, Game.Data.Level);
        foreach (var (booster, _) in Boosters)
        {
            ShowCount(booster);
            funcBtnPairs[booster].Interactable = true;
        }
    }

    protected internal override void OnClick(Node clicked)
    {
        if (OpenStockPanel(clicked)) return;
        // FindIndex gives -1 for a name outside the table, so a click on another node does
        // nothing.
        if (clicked.Name == "btn_BackMain") Game.OnBackMainScene();
        else if (Array.FindIndex(Boosters, pair => pair.Name == clicked.Name) is var at and >= 0) Level.ToUsedADFunc(Boosters[at].Booster, -1);
    }

    void OnLevelStateChange(E_LevelState state)
    {
        // A state other than Play switches all three off; Play brings back only those with uses
        // left, so a booster at 3 of 3 stays off.
        foreach (var (booster, _) in Boosters)
            funcBtnPairs[booster].Interactable = state == E_LevelState.Play && Uses(booster) < Level.initADFuncCount[booster];
    }

    void OnADSuccess(E_ADFunc ad)
    {
        // A reward that has no button here, such as UnLockCarWaitSpawnPoint, is passed over.
        if (!funcBtnPairs.TryGetValue(ad, out var button)) return;
        ShowCount(ad);
        if (Uses(ad) >= Level.initADFuncCount[ad]) button.Interactable = false;
    }

    /// <summary>
    /// A booster with no entry in the level's counts reads as 0 uses.
    /// </summary>
    static int Uses(E_ADFunc booster) => Level.curAdFuncCount.GetValueOrDefault(booster);

    void ShowCount(E_ADFunc booster) => funcUseTextPairs[booster].Text = $"{Uses(booster)}/{Level.initADFuncCount[booster]}";
}
