using System.Diagnostics;

namespace Tambor.Dev;

/// <summary>A data folder with progress in every game, on which the real program is started again and again.</summary>
sealed class KillTrial : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tambor-").FullName;
    readonly SortedDictionary<string, object> progress;

    public KillTrial(PlayedSave played)
    {
        progress = played.Values();
        progress.Remove(ConstData.SettingDataJson);
        using var data = DataFolder.Open(folder, Console.Error);
        Saves.Holding(progress, data.Store);
    }

    public TimeSpan TimeUntilSaving()
    {
        var watch = Stopwatch.StartNew();
        Run(game => game.KillWhileSaving(0));
        return watch.Elapsed;
    }

    /// <summary>Throws if the next start would miss anything. Tells whether a write was cut short.</summary>
    public bool Run(Action<GameProcess> end)
    {
        bool wasWriting;
        using (var game = new GameProcess(folder))
        {
            end(game);
            wasWriting = game.IsWriting;
        }

        var complaints = new StringWriter();
        using var data = DataFolder.Open(folder, complaints);
        var saved = data.Store.Snapshot();
        if (complaints.ToString() is [_, ..] complaint) throw new PlayException(complaint);
        foreach (var (key, value) in progress)
        {
            if (!value.Equals(saved.GetValueOrDefault(key)))
                throw new PlayException($"{key} was {value}, and is now {saved.GetValueOrDefault(key) ?? "missing"}.");
        }

        // A game that finds no settings stores them as it starts, so every run has something to write. Storing them first
        // makes this a change in any case, and writing it takes up the temporary file that a killed game has left.
        data.Store.SetString(ConstData.SettingDataJson, "");
        data.Store.Delete(ConstData.SettingDataJson);
        return wasWriting;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
