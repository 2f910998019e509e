using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>The win, and the way on to the next level.</summary>
public sealed class PassPanel : Component
{
    /// <summary>The next level.</summary>
    public Action? onNextBtnClick { get; set; }

    Node Btn => Node.Search("btn")!;

    public static Node Build() => MiniUi.WinDialog("PassPanel", new PassPanel(), MiniUi.NextButton("btn"));

    protected override void OnCreate() => Btn.OnClick(OnNextBtnClk);

    public void SetButtonText(string text)
    {
        if (Btn.Search("Caption")?.Find<Label>() is { } caption) caption.Text = text;
    }

    public void Show() => Node.Active = true;

    void OnNextBtnClk()
    {
        if (!Node.Active) return;
        GameManager.TapBtn();
        Node.Active = false;
        GameData.LevelNumPlus();
        onNextBtnClick?.Invoke();
    }
}
