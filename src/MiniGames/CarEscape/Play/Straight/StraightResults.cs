using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// The straight-line mode's results on the kit's: its level is decided through its level game, and either outcome shows the
/// one banner of its own registry, which says which it was; the banner goes when the next level starts.
/// </summary>
public sealed class StraightResults() : ResultScreens<StraightResults>(Banner)
{
    static readonly ResultStyle Banner = new()
    {
        PanelResults = true,
        LossReason = ("失败", "Time is up"),
        Hud = "MainPanel",
        WinPanel = "OverPanel",
        FailPanel = "OverPanel",
    };

    StraightLineCtrl Mode => Scenes.Active.Root.FindBelow<StraightLineCtrl>()
        ?? throw new InvalidOperationException("The scene has no straight-line mode.");

    protected override LevelGame Game => Mode;

    /// <summary>The banner of a level that its mode has just decided.</summary>
    public void Show(bool won) => Reveal(won ? WinPanel : FailPanel, null);

    protected override void Open(Node panel) =>
        OverPanel.Panel.Show(Game.Phase == LevelPhase.Won ? NameCode.UIName_Success : NameCode.UIName_Fail, Mode);
}
