using Tambor.Kit;

namespace Tambor.RainByCarScene;

/// <summary>
/// The game's data: the level table, read afresh on every visit, the colour table, the templates of a person and a car,
/// and the player's level and first-play flag.
/// </summary>
public sealed class DataMgr(Template peoplePrefab, Template carPrefab, IReadOnlyList<ColorInfo> colorMats, int queues)
    : SceneSingleton<DataMgr>
{
    /// <summary>The tables by name; a name outside it is logged and skipped, so a file can never pick the class to make.</summary>
    static readonly Dictionary<string, Func<LevelData>> Tables = new() { [nameof(LevelData)] = () => new LevelData() };

    static readonly IReadOnlyList<string> DataTexts = [nameof(LevelData)];

    public Template PeoplePrefab => peoplePrefab;

    public Template CarPrefab => carPrefab;

    public IReadOnlyList<ColorInfo> ColorMats => colorMats;

    public LevelData Table { get; internal set; } = new();

    public int Level
    {
        get => RainByCar.Data.Level;
        set
        {
            if (value != RainByCar.Data.Level) RainByCar.Data.Level = value;
        }
    }

    public bool IsFirstPlay
    {
        get => RainByCar.Data.IsFirstPlay;
        set => RainByCar.Data.IsFirstPlay = value;
    }

    /// <summary>The TID of the row that the current level plays; 0 when the table has none.</summary>
    public int LevelID => LevelRows.LevelID(Level, Table.Pairs);

    /// <summary>The row that the level plays; a row that the level check refuses is refused with the level.</summary>
    public LevelDataInfo PlayedRow(int level) => LevelCheck.Checked(level, Table.Pairs, colorMats.Count, queues);

    /// <summary>Reads a table's text as the game does, and logs what is wrong with it.</summary>
    public static LevelData Load(string name, string text, int colours, int queues, out bool isBroken)
    {
        var (table, problems) = Read(name, text, colours, queues);
        if (problems.Count == 0) Log.Info($"初始化数据<color=yellow>{name}</color>成功！");
        foreach (var problem in problems) Log.Error($"DataMgr {name} Error => {problem}");
        isBroken = problems.Count > 0;
        return table;
    }

    /// <summary>A table and what keeps it from being dealt; a line that cannot be read is logged where it is read.</summary>
    public static (LevelData Table, List<string> Problems) Read(string name, string text, int colours, int queues)
    {
        if (!Tables.TryGetValue(name, out var make)) return (new LevelData(), [$"there is no table named {name}"]);
        var table = make();
        var problems = table.Init(text.Split('\n')) ? [] : new List<string> { "a line could not be read" };
        problems.AddRange(LevelCheck.TableProblems(table.Pairs, colours, queues));
        return (table, problems);
    }

    protected override void OnCreate()
    {
        foreach (var name in DataTexts)
        {
            Table = Load(name, ContentFolder.Of<UmbrellasGame>().Text($"{name}.csv"), colorMats.Count, queues, out _);
        }
    }
}
