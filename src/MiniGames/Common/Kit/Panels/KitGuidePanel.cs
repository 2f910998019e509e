using Tambor.MiniGames;

namespace Tambor.Kit;

/// <summary>
/// A tutorial's finger over the world node that it is shown with, and a line of advice, <paramref name="lift"/> virtual
/// pixels over the screen's foot, so that a game with boosters there keeps its advice clear of them.
/// </summary>
public sealed class KitGuidePanel(string text, string english, float lift = KitGuidePanel.AdviceLift) : KitView(E_KitPanel.UI_NoviceGuidePanel)
{
    public const float AdviceLift = 280;

    Node? target;

    protected internal override bool IsModal => false;

    protected internal override Node Build() =>
        Ui.Screen("Guide", Ui.Hand(), Ui.Hint(text, english).Pin(Anchor.Bottom, 0, lift));

    protected internal override void OnShow(object?[] args) => NoviceGuideClick(args is [Node node, ..] ? node : null);

    /// <summary>Points at the target from now on; with none, or one that has gone, the guide closes on its next frame.</summary>
    void NoviceGuideClick(Node? guided) => target = guided;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (target is { IsLive: true }) ResetNoviceGuide(target);
        else Hide();
    }

    /// <summary>Puts the finger over the target, where it is now.</summary>
    void ResetNoviceGuide(Node guided) => LevelGame.PointHand(Node["Hand"], guided);
}
