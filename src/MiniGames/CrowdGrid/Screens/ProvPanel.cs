using Tambor.Qem;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>A province picker with nine buttons that do nothing. Nothing opens it.</summary>
public sealed class ProvPanel : UIPanel
{
    static readonly string[] Names = ["AA", "AB", "AC", "AD", "AE", "AF", "AG", "AH", "AI"];

    public static Node Build()
    {
        var panel = new ProvPanel();
        return Ui.Dialog("省份", "Province", panel,
                Ui.Close("HideButton").OnClick(() => panel.Hide()),
                Ui.Grid("Groups", 3, [.. Names.Select(name => Ui.Button($"{name}Button", name, Tone.Blue).Sized(220, 110))]))
            .Named("ProvPanel").Hidden();
    }
}
