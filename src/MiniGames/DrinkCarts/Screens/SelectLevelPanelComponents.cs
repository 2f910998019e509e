using Tambor.Qem;

namespace Tambor.YLPXC;

/// <summary>The level panel's close button and its two switches, looked up on first use and kept.</summary>
public abstract class SelectLevelPanelComponents : UIPanel
{
    public Button BackBtnBtn => field ??= Node.Search("BackBtn")!.Get<Button>();

    public Node showNumBtnBtn => field ??= Node.Search("showNumBtn")!;

    public Node viewBtnBtn => field ??= Node.Search("viewBtn")!;
}
