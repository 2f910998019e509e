namespace Tambor.DOZI;

/// <summary>The settings panel's controls, each found by its name under the panel.</summary>
public abstract class SetPanelComponents : Qem.UIPanel
{
    public Node ContextPanelImg => Node["Window/ContextPanel"];

    public Node ColseBtnBtn => Node.Search("ColseBtn")!;

    /// <summary>The button at "BackMain", which restarts the level.</summary>
    public Node BackMainBtn => ContextPanelImg["BackMain"];

    /// <summary>The button at "RestartMain", which leaves the game.</summary>
    public Node RestartMainBtn => ContextPanelImg["RestartMain"];

    /// <summary>The panel's title.</summary>
    public Label? SetTextImg => Node.FindBelow<Label>();
}
