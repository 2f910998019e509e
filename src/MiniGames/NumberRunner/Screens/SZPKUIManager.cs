using Tambor.MiniGames;

namespace Tambor.SZPK;

/// <summary>The game's screens: the level, the way home during play, the win and the fail.</summary>
public sealed class SZPKUIManager() : ResultScreens<SZPKUIManager>(
    new ResultStyle { WinSound = RunnerSounds.Win, LoseSound = RunnerSounds.Lose })
{
    /// <summary>The canvas, with the tap-to-start hint over the results.</summary>
    public Node Build(Node prompt) => Build([MiniUi.ExitButton("MainBtn").OnClick(BackToMain)]).With(prompt);

    protected override LevelGame Game => SZPKGameManager.Instance;

    /// <summary>What ended a run, as the loss's dialog says it.</summary>
    public static readonly (string Text, string English) BiggerNumber = ("撞上了比你大的红色数字", "A bigger red number ended the run"),
        SawCut = ("锯片把你的数字切没了", "A saw cut your number to nothing"),
        TooSmall = ("数字不够大，过不了终点", "Too small to pass the end gate");

    /// <summary>Decides the level as lost and shows the loss, saying what ended the run.</summary>
    public bool ShowLoss((string Text, string English) reason)
    {
        MiniUi.SetWords(FailPanel.Search("Words")!, reason.Text, reason.English);
        return ShowLoss();
    }

    /// <summary>The count beside the level, which this game's panel does not have; nothing calls it.</summary>
    public void SetGamePanelInfo(int count)
    {
        if (GamePanel.Find("CountText")?.Find<Label>() is { } countText) countText.Text = $"{count}";
    }

    /// <summary>The hint stands on the road behind the runner, so that the numbers ahead stay in sight.</summary>
    const float HintBottom = 120;

    /// <summary>The tap-to-start hint: how to steer, and what to eat.</summary>
    public static Node Prompt() => new Node("Prompt",
        Ui.Hint("拖动：吃绿色数字，躲开红色数字和锯片", "Drag: eat green numbers, dodge red ones and saws").Pin(Anchor.Bottom, 0, HintBottom),
        Ui.Hand(swipe: new Vector2(360, 0)).At(-180, -420)).Stretched();
}
