using Tambor.Qem;

namespace Tambor.YLPXC;

/// <summary>The pass page's two buttons, looked up on first use and kept.</summary>
public abstract class PassPanelComponents : UIPanel
{
    public Button btn_NextLevelBtn => field ??= Node.Search("btn_NextLevel")!.Get<Button>();

    public Button btn_BackMainBtn => field ??= Node.Search("btn_BackMain")!.Get<Button>();
}
