namespace Tambor.Dev;

/// <summary>
/// The game of the kill round after a win: plays a level on a real data folder to its win and on to the next, telling the
/// standard output on entry and at each what the game then keeps of its level, and plays on at a person's pace until it is killed.
/// </summary>
sealed class PlayOnVerb : IVerb
{
    public const string Entered = "entered", Won = "won", Next = "next";

    public string Usage => "play-on DIR ID";

    public string Purpose => "win a level on the save in DIR and play on until killed, telling what is kept at the win and at next";

    public bool Run(Arguments arguments)
    {
        var folder = arguments.Word("The folder");
        var pilot = Pilots.For(arguments.Word("The game id"));
        arguments.End();

        var keys = KeptLevel.Keys(pilot);
        using var data = DataFolder.Open(folder, Console.Error);
        using var player = Headless.Home(data.Store, seed: 1);
        pilot.Enter(player);
        Tell(Entered, player, keys);
        pilot.Win(player);
        Tell(Won, player, keys);
        pilot.Next(player);
        Tell(Next, player, keys);
        player.WaitInRealTime(() => false, float.MaxValue, "the kill");
        return false;
    }

    static void Tell(string moment, Player player, IEnumerable<string> keys)
    {
        Console.WriteLine($"{moment} {KeptLevel.Write(player.Save, keys)}");
        Console.Out.Flush();
    }
}
