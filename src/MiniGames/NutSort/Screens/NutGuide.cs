using Tambor.MiniGames;

namespace Tambor.NDMGM;

/// <summary>Says how to play until a level's first move, and on the first level points at the two taps.</summary>
sealed class NutGuide : Component
{
    const float HandHeight = 15;

    readonly Node hint = Ui.Hint("点击螺栓，把同色螺母拧到一起", "Tap two bolts to stack nuts of one colour");
    readonly Node hand = Ui.Hand().Hidden();

    public Node Build() => Ui.Screen("Guide", this, hint.Pin(Anchor.Bottom, 0, 250), hand);

    protected override void OnLateFrame()
    {
        var (controller, board) = (NutController.Instance, GameDataManager.Instance);
        hint.Active = !controller.HasMoved;
        var shows = hint.Active && controller.Enabled && !board.isUseIe && GaveSaveManger.Instance.levelNum == 1;
        var bolt = controller.From is null ? NutLevel.DealtBolts - 1 : NutLevel.DealtBolts;
        LevelGame.PointHand(hand, shows ? board.columns[bolt].Node : null, Vector3.Up * HandHeight);
    }
}
