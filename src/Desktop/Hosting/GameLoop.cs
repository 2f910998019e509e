using System.Diagnostics;

namespace Tambor.Desktop;

/// <summary>Runs a game in real time: input, the frames that are due, one drawing, then sleep.</summary>
sealed class GameLoop(Runtime runtime, GameWindow window, SoundOutput? sound)
{
    const int MinimisedSleepMilliseconds = 100;

    readonly FramePacer pacer = new();
    readonly Stopwatch clock = new();

    /// <param name="isStopped">Asked before each turn: true ends the loop.</param>
    public void Run(Func<bool> isStopped)
    {
        while (!isStopped() && !runtime.IsQuitRequested)
        {
            window.ReadInput(runtime.Input);
            if (window.IsClosing) return;

            // A game that cannot be seen stands still, so that no level is lost to its timer meanwhile.
            sound?.IsPaused = window.IsMinimised;
            if (window.IsMinimised)
            {
                clock.Stop();
                Thread.Sleep(MinimisedSleepMilliseconds);
                continue;
            }

            clock.Start();
            var steps = pacer.TakeSteps(clock.Elapsed);
            for (var i = 0; i < steps && !runtime.IsQuitRequested; i++) runtime.Step();
            if (steps > 0) window.DrawIfChanged(runtime);
            Thread.Sleep(pacer.SleepAfter(clock.Elapsed));
        }
    }
}
