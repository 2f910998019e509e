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

/// <summary>The prop dialog's controls, each found by its name under the panel.</summary>
public abstract class PropPanelComponents : Qem.UIPanel
{
    public Node ColseBtnBtn => Node.Search("ColseBtn")!;

    public Node YesBtnBtn => Node.Search("YesBtn")!;

    public Node NoBtnBtn => Node.Search("NoBtn")!;

    /// <summary>The dialog's card, behind its title, picture and words.</summary>
    public Node ContextPanelImg => Node;

    /// <summary>The prop's title line.</summary>
    public Label? SetTextImg => Node.FindBelow<Label>();

    public Node? IconImg => Node.Search("PropIcon");

    public Label? TipsTextText => Node.Search("TipsText")?.FindBelow<Label>();
}

/// <summary>The result banner's controls: the confetti and the title that rises.</summary>
public abstract class OverPanelComponents : Qem.UIPanel
{
    public Node contextRect => Node["context"];

    public Node ConfettiImg => contextRect["Confetti"];

    public Node PassTitleImg => contextRect["PassTitle"];
}

/// <summary>The empty panel's controls: none.</summary>
public abstract class StraightPanelComponents : Qem.UIPanel;
