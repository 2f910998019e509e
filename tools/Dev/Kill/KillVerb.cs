/*
 * Runs three rounds in turn: kills soon after a win, each on a fresh folder, then the endings and
 * the faults, which share the one folder of a KillTrial. A round signals a failure by throwing
 * inside Report.Each, and the three results are joined into the verdict. One Dice serves the kills
 * and then the endings, so a change in the number of draws shifts the later delays.
 */
namespace Tambor.Dev;

/// <summary>Ends the real game in every way, at random moments, and checks after each that the progress is all there.</summary>
sealed class KillVerb : IVerb
{
    public string Usage => "kill [--times N] [--wins N] [--seed N]";

    public string Purpose => "end the real game N times in each way, and within a second of a win in each game, and check that no progress is lost";

    public bool Run(Arguments arguments)
    {
        var times = arguments.Option("--times", 10);
        var wins = arguments.Option("--wins", times);
        var dice = new Dice(arguments.Option("--seed", 1));
        arguments.End();

        // With no wins asked for, every pilot must drop out here: Figures.ToString takes the Min
        // of the delays, which throws on an empty list.
        var keeping = Pilots.Chosen("all").Where(pilot => wins > 0 && KeptLevel.Keys(pilot).Count > 0);
        var kept = Report.Each(keeping, pilot => $"{pilot.Id} killed after a win", pilot =>
        {
            var figures = KillAfterWin.Play(pilot, wins, dice);
            Console.WriteLine($"{pilot.Id}: {figures}");
            if (figures.Kills.Exists(kill => kill.IsLost)) throw new PlayException("A kill after the win lost the level.");
        });

        using var trial = new KillTrial(PlayedSave.Record(Pilots.Chosen("all")));
        // This span scales the random delays below. If it is 2 seconds, Ctrl+C may come up to 3
        // seconds in, past the first save as well as before it.
        var untilSaving = trial.TimeUntilSaving();
        (string Name, Action<GameProcess> End)[] endings =
        [
            ("killed while loading", game => game.KillAfter(untilSaving * dice.Value)),
            ("killed while saving", game => game.KillWhileSaving(dice.Value)),
            ("Ctrl+C", game => game.InterruptAfter(untilSaving * dice.Range(0f, 1.5f))),
            ("window closed", game => game.CloseWindowAfter(untilSaving * dice.Value)),
            ("window destroyed", game => game.DestroyWindowAfter(untilSaving * dice.Value)),
        ];
        var survived = Report.Each(endings, ending => ending.Name, ending =>
        {
            var cutShort = Enumerable.Range(0, times).Count(_ => trial.Run(ending.End));
            Console.WriteLine($"{ending.Name}: {times} times, {cutShort} of them in the middle of a write, nothing lost");
        });
        (string Name, Action Check)[] faults =
        [
            ("a second copy, and a data folder that is a file, are refused with what to do", trial.CheckRefusals),
            ("save.json as a folder is told once, and nothing is lost", trial.PlayWithSaveAFolder),
            ("links planted in the folder are not written through, a pipe for a lock is refused, and so is a second copy after the lock file is deleted", trial.CheckOddFiles),
        ];
        // The faults stand left of the && so that they run even if an earlier round failed.
        return Report.Each(faults, fault => fault.Name, fault =>
        {
            fault.Check();
            Console.WriteLine(fault.Name);
        }) && survived && kept;
    }
}
