namespace Tambor.MaizeModeGame;

/// <summary>The level records in order, and which one a level plays.</summary>
public static class MaizeLevels
{
    public static List<MaizeGameData> All => PerRun<Records>.Value.List;

    /// <summary>What the reader could not read in the records' file, which refuses every level; null when it read them.</summary>
    public static string? ReadProblem => PerRun<Records>.Value.Problem;

    /// <summary>
    /// The first level plays the first record; every later level plays the record of its number modulo their count, so
    /// level 2 plays the third record. A saved level above 1 plays the same record on a new visit as after a win.
    /// </summary>
    public static int RecordFor(int level, int count) => level <= 1 ? 0 : LevelCycle.ByNumber(level, count);

    public static MaizeGameData Of(int level) => All[RecordFor(level, All.Count)];

    /// <summary>
    /// The records as shipped, read afresh: the dealing writes its locks into the ones it is given. A record is checked
    /// where its level is built, so that a bad one is skipped rather than stopping the game.
    /// </summary>
    public static MaizeGameData[] Read()
    {
        var records = ContentFolder.Of<MaizeGame>().Json<MaizeGameData[]>("levels.json");
        if (records.Length == 0) throw new InvalidDataException("The cob has no level records.");
        foreach (var record in records) record.Authored();
        return records;
    }

    /// <summary>The records as shipped, or none and what the reader could not read.</summary>
    public static (MaizeGameData[] Records, string? Problem) ReadOrProblem()
    {
        try
        {
            return (Read(), null);
        }
        catch (InvalidDataException unread)
        {
            return ([], unread.Message);
        }
    }

    /// <summary>Read once a run, since the dealing writes its locks into the records and a later level keeps them.</summary>
    sealed class Records
    {
        readonly (MaizeGameData[] Records, string? Problem) read = ReadOrProblem();

        public List<MaizeGameData> List => field ??= [.. read.Records];

        public string? Problem => read.Problem;
    }
}
