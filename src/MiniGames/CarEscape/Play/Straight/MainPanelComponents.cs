namespace Tambor.DOZI;

/// <summary>The straight-line HUD's controls, each found by its place under the panel.</summary>
public abstract class MainPanelComponents : Qem.UIPanel
{
    public Node ContextPanelRect => Node["ContextPanel"];

    /// <summary>The countdown's pill.</summary>
    public Node TitleImg => ContextPanelRect["Title"];

    public Label? TimeNumText => TitleImg.FindBelow<Label>();

    public Node BtnGroupRect => ContextPanelRect["BtnGroup"];

    public Node RemoveBtnBtn => BtnGroupRect["RemoveBtn"];

    public Node AddTimeBtnBtn => BtnGroupRect["AddTimeBtn"];

    public Node BreakBtnBtn => BtnGroupRect["BreakBtn"];

    public CanvasGroup TipsPanelCanvasGroup => Node["TipsPanel"].Get<CanvasGroup>();
}
