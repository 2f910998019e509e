namespace Tambor.Dev;

/// <summary>Damages the saved keys one at a time, since one bad value can keep the game from reading another.</summary>
sealed class BadSavesVerb : IVerb
{
    public string Usage => "bad-saves ID|all";

    public string Purpose => "play with each saved key damaged in each way";

    public bool Run(Arguments arguments)
    {
        var pilots = Pilots.Chosen(arguments.Word("The game id"));
        arguments.End();
        var common = PlayedSave.Record([]).Keys.ToList();
        var everyGame = Pilots.Chosen("all");
        return Report.Each(pilots, pilot => pilot.Id, pilot =>
        {
            // The keys that every start reads are left to the main puzzle's turn.
            var played = PlayedSave.Record([pilot]);
            var keys = played.Keys.Where(key => pilot.Id == Pilots.MainId || key == pilot.Id || !common.Contains(key)).ToList();
            var passed = Report.Each(
                keys.SelectMany(key => Damage.All, (key, damage) => (Key: key, Damage: damage)),
                trial => $"{trial.Key} holding {trial.Damage.Name}",
                trial => Rounds.SeeEverything(played.Spoiled(trial.Damage, [trial.Key]), Entered(pilot, trial.Key, everyGame)));
            if (!passed) throw new PlayException("It cannot be played with some saves.");
            Rounds.WinAtTheTop(played, pilot);
            Console.WriteLine($"{pilot.Id}: playable with {Damage.All.Count} kinds of damage to each of {string.Join(", ", keys)}");
            if (pilot.Id != Pilots.MainId) return;
            Console.WriteLine($"{pilot.Id}: every game entered with each kind of damage to each of {string.Join(", ", keys.Where(key => IsShared(key, everyGame)))}");
            var tried = 0;
            var backedUp = Report.Each(
                BackupRound.Records.SelectMany(record => Damage.All, (record, damage) => (Record: record, Damage: damage)),
                trial => $"{trial.Record.Key} holding {trial.Damage.Name} beside a sound backup",
                trial => tried += BackupRound.Play(played, trial.Record, trial.Damage) ? 1 : 0);
            if (!backedUp) throw new PlayException("A damaged record spoils the backup or is not taken from it.");
            Console.WriteLine($"{pilot.Id}: {tried} damaged records beside a sound backup were each taken from it, and none reached it");
            var values = 0;
            var rescued = Report.Each(
                played.Keys.SelectMany(key => DamagedValueRound.Damages, (key, damage) => (Key: key, Damage: damage)),
                trial => $"{trial.Key} holding {trial.Damage.Name} in save.json beside an older backup",
                trial => values += DamagedValueRound.Play(played, trial.Key, trial.Damage) ? 1 : 0);
            if (!rescued) throw new PlayException("A value that no key can hold costs more than its own key.");
            Console.WriteLine($"{pilot.Id}: {values} values that no key can hold were each taken alone from an older backup");
        });
    }

    /// <summary>
    /// The games to enter with a key damaged: a key that every game's start reads, and no one game owns, is tried on the
    /// way into each game; any other, on the way into its own.
    /// </summary>
    static List<Pilot> Entered(Pilot pilot, string key, List<Pilot> everyGame) =>
        pilot.Id == Pilots.MainId && IsShared(key, everyGame) ? everyGame : [pilot];

    static bool IsShared(string key, List<Pilot> everyGame) => everyGame.All(game => game.Id != key);
}
