using Tambor.Qem;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>The HUD's widgets, found by their paths: the settings button, the level and clock, and the people counter.</summary>
public abstract class GameCanvasComponents : UIPanel
{
    Button? settingBtn;
    Label? levelText, timeText, peopleCount;
    Node? btnGroup;

    public Button SettingBtn => settingBtn ??= Node["SettingBtn"].Get<Button>();

    public Node BtnGroup => btnGroup ??= Node["BtnGroup"];

    public Label LevelText => levelText ??= Node["LevelTitle/levelText"].Get<Label>();

    public Label TimeText => timeText ??= Node["LevelTitle/TimeText"].Get<Label>();

    public Label PeopleCount => peopleCount ??= Node["PeopleCount"].Get<Label>();
}
