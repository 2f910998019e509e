/*
 * Ends a level on one of two pages held in the same hidden screen. The page number passed to Show
 * reaches LShow as an argument, which switches the pages, writes the title and sets the fail
 * page's buttons. Those buttons restart the level or go home, and the pass page's button hides the
 * panel and starts the scene loader.
 */
using Tambor.MiniGames;
using Tambor.Qem;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>The end of a level: the fail page (play again, or home) or, in a challenge, the pass page.</summary>
public sealed class GameOverPanel(CrowdManagers crowd) : UIPanel
{
    const float FadeSeconds = 0.5f;

    public int pageIndex;

    public void ShowPanel(int page, string text) => Show(page, text);

    public static Node Build(CrowdManagers crowd) => Ui.Screen("GameOverPanel", crowd.GameOverPanel,
            MiniUi.LoseDialog("FailPanel", "格子满了", "Every slot is taken",
                MiniUi.ReplayButton("RetryBtn").OnClick(() => crowd.GameOverPanel.Retry()),
                Ui.Button("VideoRetryBtn", Icon.Replay, "重玩", Tone.Primary, "Try again", Badge.Video).OnClick(() => crowd.GameOverPanel.VideoRetry()),
                MiniUi.HomeButton("backHomeButton").OnClick(() => crowd.Levels.Home())),
            Ui.Dialog("挑战成功", "Challenge complete",
                Ui.Prize("PassTitle", Icon.Crown),
                MiniUi.NextButton("NextBtn").OnClick(() => crowd.GameOverPanel.NextScene())).Named("PassPanel").Hidden().With(new CanvasGroup()))
        .Hidden();

    protected override void LShow()
    {
        base.LShow();
        // Arguments other than an int and one more value leave the pages as they were.
        if (Args.Count != 2 || Args[0] is not int page) return;
        pageIndex = page;
        var (fail, pass) = (Node["FailPanel"], Node["PassPanel"]);
        // Just -1 picks the fail page; 0 or 1 would both pick the pass page.
        var shown = page == -1 ? fail : pass;
        (fail.Active, pass.Active) = (shown == fail, shown == pass);
        shown.Search("Title")!.Get<Label>().Text = $"{Args[1]}";
        // Boss mode swaps the free retry for the one behind a video.
        var boss = GlobalGameMono.GetGameMode() == GameMode.BossComing;
        if (shown == fail)
        {
            fail.Search("RetryBtn")!.Active = !boss;
            fail.Search("VideoRetryBtn")!.Active = boss;
            return;
        }

        var group = pass.Get<CanvasGroup>();
        group.Alpha = 0;
        group.FadeTo(1, FadeSeconds).Unscaled();
        Log.Info($"完成挑战{GlobalGameMono.GetGameMode()}");
    }

    void Retry()
    {
        // The video's callback may come after the panel has closed, and must not restart the level
        // then.
        if (!IsShowIng) return;
        crowd.Game.Restart();
        Hide();
    }

    void VideoRetry() => crowd.Bridge.ShowRewardVideo(Retry);

    void NextScene()
    {
        Hide();
        SceneLoader.Instance?.StartScene([]);
    }
}
