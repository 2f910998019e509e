using Tambor.Qem;

namespace Tambor.YLPXC;

/// <summary>The skill offer's controls, each looked up under the panel on first use and kept.</summary>
public abstract class SkillPanelComponents : UIPanel
{
    public Node WindowRect => field ??= Node["Window"];

    public Node SkillIconImg => field ??= Node.Search("SkillIcon")!;

    public Node SkillInfoTextText => field ??= Node.Search("SkillInfoText")!;

    public Node SkillBtnImg => field ??= Node["Window/SkillBtn"];

    /// <summary>The video mark on the button.</summary>
    public Node SkillAdImgImg => field ??= SkillBtnImg.Search("Badge")!;

    public Label SkillTextText => field ??= SkillBtnImg.Search("Caption")!.Get<Label>();

    public Button BtnCloseBtn => field ??= Node.Search("BtnClose")!.Get<Button>();

    public Button SkillBtnBtn => field ??= SkillBtnImg.Get<Button>();
}
