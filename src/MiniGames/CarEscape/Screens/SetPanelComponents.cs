namespace Tambor.DOZI;

/// <summary>The settings panel's controls, each found by its name in the settings window under the panel.</summary>
public abstract class SetPanelComponents : Qem.UIPanel
{
    public Node ContextPanelImg => Node["Window"];

    public Node ColseBtnBtn => Node.Search("btn_Quit")!;

    /// <summary>The button at "BackMain", the window's replay, which restarts the level.</summary>
    public Node BackMainBtn => ContextPanelImg["btn_RePlay"];

    /// <summary>The button at "RestartMain", the window's way home, which leaves the game.</summary>
    public Node RestartMainBtn => ContextPanelImg["btn_BackMain"];

    /// <summary>The panel's title.</summary>
    public Label? SetTextImg => Node.FindBelow<Label>();
}
