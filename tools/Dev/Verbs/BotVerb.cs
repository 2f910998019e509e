/*
 * Turns the command line into one Bot.PlayThrough call per chosen pilot. Report.Each makes the
 * result false if a call throws, yet goes on to the next pilot.
 */
namespace Tambor.Dev;

/// <summary>Plays every level of a game to a win, without a window.</summary>
sealed class BotVerb : IVerb
{
    public string Usage => "bot ID|all|timed [--seed N] [--pace machine|human] [--levels N] [--from N]";

    public string Purpose => "win every level through the pointer, one line a level; \"timed\" is every game that does not wait for the player";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Option("--seed", 1);
        var levels = arguments.Option("--levels", int.MaxValue);
        var from = arguments.Option("--from", 1);
        var pace = arguments.Option("--pace", "machine") switch
        {
            "machine" => Pace.Machine,
            "human" => Pace.Human,
            var other => throw new UsageException($"--pace is machine or human, not \"{other}\"."),
        };
        // The id is read after the options because Word takes the first word left and rejects one
        // that starts with a dash: "--seed 7 all" must shrink to "all".
        var pilots = Pilots.Chosen(arguments.Word("The game id"));
        arguments.End();
        return Report.Each(pilots, pilot => pilot.Id, pilot => Bot.PlayThrough(pilot, seed, Console.WriteLine, pace, levels, from));
    }
}
