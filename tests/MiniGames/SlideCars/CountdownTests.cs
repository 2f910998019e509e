/*
 * Sets the countdown by writing currentTime, then checks what follows when it runs out: the offer
 * of more time, then two more minutes for a watched video or the failure panel. Wins are played by
 * the pilot, to check the delay before their panel and that the clock cannot overtake them.
 */
using Tambor.StandIns;
using Tambor.RemoveCar;

namespace Tambor.Tests.MiniGames.SlideCars;

public sealed class CountdownTests : SlideCarsTest
{
    static RemoveCar.TimerMgr Countdown => RemoveCar.TimerMgr.Instance;

    [Fact]
    public void A_video_buys_two_minutes_once_and_a_refused_video_nothing()
    {
        Countdown.currentTime = 1;
        Game.Click("extendTimeButton");
        Game.Click(VideoCard.CloseButton);
        Assert.True(Game.Sees("extendPanel") && Game.Reads("00:00"));

        Game.Click("extendTimeButton");
        Game.WaitUntil(() => Game.Reads("01:59"));
        // The clock first reads 01:59 just under two minutes, so about two seconds are left after
        // this run, and the loss must come within the next three.
        Game.Run(118);
        Assert.False(Game.Sees("failurePanel"));
        Game.WaitUntil(() => Game.Sees("failurePanel"), seconds: 3);
    }

    [Fact]
    public void Turning_the_offer_down_loses_and_a_replay_starts_afresh()
    {
        var parked = Cars.Count;
        // One car is driven off first, so that the full count after the replay shows a board dealt
        // anew.
        SlideCarsPilot.ClearDownTo(Game, parked - 1);
        Countdown.currentTime = 1;
        Game.Click("closeButton");
        Game.Click("replayButton");
        Game.Run(0.2f);

        Assert.Equal(parked, Cars.Count);
        Assert.True(Game.Reads("04:59") && Game.Sees("startImage"));
    }

    [Fact]
    public void A_result_sounds_and_shows_half_a_second_after_it_happens_and_a_declined_offer_loses_at_once()
    {
        var (decidedAt, heardAt) = (-1, -1);
        RemoveCar.LevelMgr.Instance.Decided += _ => decidedAt = Time.Frame;
        void Heard(Sound sound)
        {
            if (sound == CarSounds.Win.Clip || sound == CarSounds.Lose.Clip) heardAt = Time.Frame;
        }

        Speaker.Heard += Heard;
        SlideCarsPilot.ClearDownTo(Game, cars: 0);
        Game.WaitUntil(() => Game.Sees("successPanel"));
        // ResultDelay is in seconds; times 60 it gives frames, with one frame of tolerance.
        Assert.Equal(GamePlay.ResultDelay * 60, Time.Frame - decidedAt, 1.0);
        Assert.Equal(Time.Frame, heardAt);

        Game.Click("nextLevelButton");
        Countdown.currentTime = 0.01f;
        Game.WaitUntil(() => Game.Sees("extendPanel"));
        Game.Click("closeButton");
        Assert.True(Game.Sees("failurePanel"));
        Assert.Equal((Time.Frame, Time.Frame), (decidedAt, heardAt));
        Speaker.Heard -= Heard;
    }

    [Fact]
    public void Time_cannot_run_out_between_the_last_car_and_the_win()
    {
        SlideCarsPilot.ClearDownTo(Game, cars: 0);
        // A tenth of a second would run out well within the delay before the win panel.
        Countdown.currentTime = 0.1f;

        Assert.False(Game.RunUntil(() => Game.Sees("extendPanel"), seconds: 2));
        Assert.True(Game.Sees("successPanel"));
    }
}
