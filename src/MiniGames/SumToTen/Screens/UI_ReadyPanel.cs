using Tambor.Kit;

namespace Tambor.TileNumberAdditionScene;

/// <summary>Says what to do, over the readied board, until the player presses start or leaves. The clock is running already.</summary>
sealed class UI_ReadyPanel() : KitView(E_UIPanel.UI_ReadyPanel)
{
    protected internal override bool IsModal => false;

    protected internal override Node Build() => Ui.Dialog("凑十消除", "Make Ten",
        Ui.Image("Pair", SumArt.Tile, 260),
        Ui.Message("拖到相邻的数字上，凑成10就消除", "Drop on a neighbour: two that make 10 vanish"),
        Ui.Message("落点周围的问号会翻开", "The ? tiles round the drop open up"),
        Ui.Message("坚持10分钟，别碰到顶线", "Last 10 minutes below the line"),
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
