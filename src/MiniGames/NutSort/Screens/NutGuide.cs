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
        hand.Active = hint.Active && controller.Enabled && !board.isUseIe && GaveSaveManger.Instance.levelNum == 1;
        if (!hand.Active) return;
        var bolt = board.columns[controller.From is null ? NutLevel.DealtBolts - 1 : NutLevel.DealtBolts];
        hand.Position = Camera.Main.WorldToScreen(bolt.Node.Position + Vector3.Up * HandHeight).WithZ(0);
    }
}
