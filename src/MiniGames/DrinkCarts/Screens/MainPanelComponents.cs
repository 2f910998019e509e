using Tambor.Qem;

namespace Tambor.YLPXC;

/// <summary>
/// The main panel's controls, each looked up under the panel on first use and kept: the level's number, the settings, the
/// three skill buttons with their names and video marks, and the guide with its tip and hand.
/// </summary>
public abstract class MainPanelComponents : UIPanel
{
    public Node levelImageImg => field ??= Node.Search("levelText")!;

    public Label levelTextText => field ??= Node.Get<Label>("levelText");

    public Node SettingBtnImg => field ??= Node.Search("SettingBtn")!;

    public Node SkillsRect => field ??= Node.Search("Boosters")!;

    public Node SkillBtn1Img => field ??= Skill(1);

    public Node SkillBtn2Img => field ??= Skill(2);

    public Node SkillBtn3Img => field ??= Skill(3);

    /// <summary>The skills' video marks, which say that a video pays for each.</summary>
    public Node Skill1PlusImageImg => field ??= SkillBtn1Img.Search("Badge")!;

    public Node Skill2PlusImageImg => field ??= SkillBtn2Img.Search("Badge")!;

    public Node Skill3PlusImageImg => field ??= SkillBtn3Img.Search("Badge")!;

    public Label skill1NameText => field ??= SkillBtn1Img.Search("Caption")!.Get<Label>();

    public Label skill2NameText => field ??= SkillBtn2Img.Search("Caption")!.Get<Label>();

    public Label skill3NameText => field ??= SkillBtn3Img.Search("Caption")!.Get<Label>();

    public Node GuidePanelRect => field ??= Node["GuidePanel"];

    public Node GuideHandImg => field ??= Node["GuidePanel/Hand"];

    public Node GuideTextText => field ??= Node["GuidePanel/GuideText"];

    /// <summary>The level's number opens the level panel only in a developer's build; otherwise it has no button.</summary>
    public Button? levelImageBtn { get; private set; }

    public Button SettingBtnBtn { get; private set; } = null!;

    public Button SkillBtn1Btn { get; private set; } = null!;

    public Button SkillBtn2Btn { get; private set; } = null!;

    public Button SkillBtn3Btn { get; private set; } = null!;

    /// <summary>The five buttons are looked up before the framework has them bound.</summary>
    protected override void OnCreate()
    {
        levelImageBtn = levelImageImg.Find<Button>();
        (SettingBtnBtn, SkillBtn1Btn, SkillBtn2Btn, SkillBtn3Btn) =
            (SettingBtnImg.Get<Button>(), SkillBtn1Img.Get<Button>(), SkillBtn2Img.Get<Button>(), SkillBtn3Img.Get<Button>());
        base.OnCreate();
    }

    Node Skill(int n) => Node.Search($"SkillBtn{n}")!;
}
