using Tambor.Qem;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>The HUD's widgets, found by their paths on first use: the settings button, the level and clock, and the people counter.</summary>
public abstract class GameCanvasComponents : UIPanel
{
    public Button SettingBtn => field ??= Node["SettingBtn"].Get<Button>();

    public Node BtnGroup => field ??= Node["BtnGroup"];

    public Label LevelText => field ??= Node["LevelTitle/levelText"].Get<Label>();

    public Label TimeText => field ??= Node["LevelTitle/TimeText"].Get<Label>();

    public Label PeopleCount => field ??= Node["PeopleCount"].Get<Label>();
}
