namespace Tambor.DOZI;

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
