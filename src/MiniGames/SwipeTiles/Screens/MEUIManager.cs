/*
 * Builds the HUD over the board and ties it to MEGridMgr, whose Move hides the hand hint and whose
 * ChangeRotatation goes to the reward video as its callback.
 */
using Tambor.MiniGames;

namespace Tambor.MoveEliminate;

/// <summary>The game's screens: the way out, the hint, and the booster that turns the frame.</summary>
sealed class MEUIManager() : ResultScreens<MEUIManager>(new ResultStyle { WinSound = SwipeSounds.Win })
{
    public Node Build() => Build(Hud());

    // Looks the hand up by its node name, and runs again on later swipes, when it is already
    // hidden.
    public void HideHand() => GamePanel["Hand"].Active = false;

    IEnumerable<Node> Hud() =>
    [
        MiniUi.ExitButton("MainBtn").OnClick(BackToMain),
        Ui.Hint("滑动，把方块推向同色的边", "Swipe tiles out through the side of their colour").Pin(Anchor.Top, 0, -280),
        Ui.Hand(swipe: new Vector2(0, 380)).At(150, -250),
        MiniUi.Boosters(Ui.Booster("Func1", Icon.Rotate, "旋转边框", "Turn frame", Badge.Video).OnClick(AskForTurn)),
    ];

    protected override LevelGame Game => MEGridMgr.Instance;

    static void AskForTurn() => MoveEliminate.Instance.ShowRewardVideo(MEGridMgr.Instance.ChangeRotatation);
}
