namespace Tambor.DOZI;

/// <summary>The result banner's controls: the confetti and the title that rises.</summary>
public abstract class OverPanelComponents : Qem.UIPanel
{
    public Node contextRect => Node["context"];

    public Node ConfettiImg => contextRect["Confetti"];

    public Node PassTitleImg => contextRect["PassTitle"];
}
