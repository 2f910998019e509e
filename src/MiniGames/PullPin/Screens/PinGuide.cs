using Tambor.MiniGames;

namespace Tambor.pinminigame;

/// <summary>The first-play hint: what to do, and a hand on the pin to pull first. The game hides it once it is dismissed.</summary>
sealed class PinGuide : Component
{
    readonly Node hand = Ui.Hand().Hidden();

    public static Node Build()
    {
        var guide = new PinGuide();
        return Ui.Screen("guidePanel", guide,
            Ui.Hint("点击针把它拔出来，让小球落进杯子里", "Tap a pin to pull it out and drop the balls into the cup").Pin(Anchor.Bottom, 0, 200),
            guide.hand);
    }

    protected override void OnLateFrame()
    {
        var first = Gamecontroler.Existing?.gameobj?.Find("Pin0");
        LevelGame.PointHand(hand, first is { Active: true } ? first : null);
    }
}
