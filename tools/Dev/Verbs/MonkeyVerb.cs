namespace Tambor.Dev;

/// <summary>Lets the <see cref="Monkey"/> loose, without a window.</summary>
sealed class MonkeyVerb : IVerb
{
    public string Usage => "monkey ID|all [--seed N] [--minutes M]";

    public string Purpose => "random input for M minutes of game time, then find the way home";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Option("--seed", 1);
        var minutes = arguments.Option("--minutes", 5f);
        var pilots = Pilots.Chosen(arguments.Word("The game id"));
        arguments.End();
        return Report.Each(pilots, pilot => pilot.Id, pilot => Console.WriteLine(Monkey.Play(pilot, seed, minutes)));
    }
}
