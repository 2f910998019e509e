namespace Tambor.Dev;

/// <summary>Plays every level of a game to a win, without a window.</summary>
sealed class BotVerb : IVerb
{
    public string Usage => "bot ID|all [--seed N]";

    public string Purpose => "win every level through the pointer, one line a level";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Option("--seed", 1);
        var pilots = Pilots.Chosen(arguments.Word("The game id"));
        arguments.End();
        return Report.Each(pilots, pilot => pilot.Id, pilot => Bot.PlayThrough(pilot, seed, Console.WriteLine));
    }
}
