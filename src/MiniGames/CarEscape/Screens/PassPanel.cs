using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>The win, on the results screen's win dialog, and the way on to the next level.</summary>
public sealed class PassPanel : Component
{
    /// <summary>The next level.</summary>
    public Action? onNextBtnClick { get; set; }

    Node Btn => Node.Search("btn")!;

    /// <summary>What it adds to the win dialog: itself and its one button.</summary>
    public static INodePart[] Parts() => [new PassPanel(), MiniUi.NextButton("btn")];

    protected override void OnCreate() => Btn.OnClick(OnNextBtnClk);

    public void SetButtonText(string text) => MiniUi.SetWords(Btn, text);

    public void Show() => RoadPuzzleMainPanel.Panel.ShowCurrentPanel(Node);

    void OnNextBtnClk()
    {
        if (!Node.Active) return;
        GameManager.TapBtn();
        RoadPuzzleMainPanel.Panel.SetWinPanelActive(false);
        GameData.LevelNumPlus();
        onNextBtnClick?.Invoke();
    }
}
