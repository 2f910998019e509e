using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// The level chooser: a hundred levels, and a switch for the cars' numbers. Its buttons are made the first time it shows;
/// the HUD's level button, which once opened it, is inert, so nothing in the game shows it.
/// </summary>
public sealed class SelectLevelPanel : SceneSingleton<SelectLevelPanel>
{
    public const string ButtonCaption = "Level{0}";

    bool isBuilt;

    public List<Node> buttons { get; } = [];

    public static Node Build() => Ui.Dialog("选择关卡", "Pick a level", new SelectLevelPanel(),
            Ui.Close("backButton"),
            Ui.Switch("toggle", Icon.Car, "车辆编号", "Car numbers", isOn: false))
        .Named("SelectLevelPanel").Hidden();

    public static void ShowChooser() => Existing?.Show();

    protected override void OnCreate()
    {
        Node.Search("backButton")!.OnClick(Hide);
        Node.Search("toggle")!.OnToggle(on => RoadPuzzleCarCtrl.Existing?.CarNumManager.SetActiveForText(on));
    }

    protected override void OnStart()
    {
        if (isBuilt) return;
        isBuilt = true;
        var levels = LevelPicker.Levels(Choose, ButtonCaption);
        buttons.AddRange(levels.Children);
        Node["Window"].Add(Ui.Scroll("node", Ui.ContentWidth, 900, levels));
    }

    void Choose(int level)
    {
        var road = RoadPuzzleCarCtrl.Instance;
        road.Level = level;
        road.ReStartGame();
        Hide();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
