using Tambor.Kit;

namespace Tambor.TileNumberAdditionScene;

/// <summary>Says what to do, over the readied board, until the player presses start or leaves. The clock is running already.</summary>
sealed class UI_ReadyPanel() : KitView(E_UIPanel.UI_ReadyPanel)
{
    protected internal override bool IsModal => false;

    protected internal override Node Build() => Ui.Dialog("凑十消除", "Make Ten",
        Ui.Image("Pair", SumArt.Tile, 300),
        Ui.Message("把数字拖到旁边的数字上，两个数加起来是10就消除", "Drop a number on a neighbour: two that make 10 vanish"),
        Ui.Message("坚持10分钟，别让方块碰到顶上的线", "Hold out 10 minutes; keep the tiles below the line"),
        Ui.Button("BtnStart", Icon.Play, "开始", Tone.Go, "Start"),
        HomeButton());

    // The panel covers the game's own buttons, so it carries a way home of its own.
    protected internal override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "BtnStart":
                LevelMgr.Instance.StartGame();
                Hide();
                break;
            case "btn_BackMain":
                Leave();
                break;
        }
    }
}
