using Tambor.Qem;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>The guide overlay's widgets, each found by its path on first use: the tips panel, its two tap areas and the line of the one.</summary>
public abstract class GuideCanvasComponents : UIPanel
{
    public Node TipsPanel => field ??= Node["TipsPanel"];

    public Node TargetArea => field ??= Node["TipsPanel/TargetArea"];

    public Node AllArea => field ??= Node["TipsPanel/AllArea"];

    public Button TargetAreaButton => field ??= TargetArea.Get<Button>();

    public Button AllAreaButton => field ??= AllArea.Get<Button>();

    public Label ClickAreaTips => field ??= Node["TipsPanel/AllArea/clickAreaTips"].Get<Label>();
}
