using Tambor.Qem;

namespace Tambor.YLPXC;

/// <summary>The fail page's two buttons, looked up on first use and kept.</summary>
public abstract class FailPanelComponents : UIPanel
{
    public Button btn_ReplayBtn => field ??= Node.Search("btn_Replay")!.Get<Button>();

    public Button btn_BackMainBtn => field ??= Node.Search("btn_BackMain")!.Get<Button>();
}
