/*
 * Drives the pacer with a made-up clock, so ten seconds of play or a five-minute stall are tested
 * without waiting.
 */
using Tambor.Desktop;

namespace Tambor.Tests.Desktop;

public class FramePacerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(45)]
    [InlineData(110)]
    public void The_game_runs_sixty_frames_a_second_however_long_drawing_takes_and_never_wakes_for_nothing(int drawMilliseconds)
    {
        var (pacer, now, frames) = (new FramePacer(), TimeSpan.Zero, 0);
        while (now < TimeSpan.FromSeconds(10))
        {
            var steps = pacer.TakeSteps(now);
            // Zero steps here would mean that SleepAfter woke the loop too early.
            Assert.NotEqual(0, steps);
            frames += steps;
            now += TimeSpan.FromMilliseconds(drawMilliseconds);
            now += TimeSpan.FromMilliseconds(pacer.SleepAfter(now));
        }

        // The extra one is the step at time zero; the last draw may leave up to MostSteps untaken.
        Assert.InRange(frames, 600 - FramePacer.MostSteps, 601);
    }

    [Fact]
    public void A_long_stall_is_dropped_rather_than_raced_through()
    {
        var (pacer, later) = (new FramePacer(), TimeSpan.FromMinutes(5));
        Assert.Equal(FramePacer.MostSteps, pacer.TakeSteps(later));
        // Asking again at the same instant shows that no backlog was kept.
        Assert.Equal(0, pacer.TakeSteps(later));
    }
}
