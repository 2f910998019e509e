using Tambor.MiniGames;

using Tambor.ZuzozArOvEdu.Tarsk;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// A level template as it is shipped: its layout, its doors and its people per colour. <see cref="Instantiate"/> makes a
/// fresh copy for one build, since the colour bag consumes its counts.
/// </summary>
public sealed record LevelTemplate(string levelName, IReadOnlyList<GridPos> obstaclePoints, IReadOnlyList<DoorRecord> doors,
    IReadOnlyList<int> colorNums, int busCapacity = 3, int maxCount = 123)
{
    public const string File = "levels.json";

    /// <summary>What a template with no colour list uses.</summary>
    public static readonly IReadOnlyList<int> DefaultColorNums = [21, 21, 21, 21, 21, 18];

    public static IReadOnlyList<LevelTemplate> All => Shipped.Value;

    static readonly Lazy<LevelTemplate[]> Shipped = new(() => ContentFolder.Of<CrowdGridGame>().Json<LevelTemplate[]>(File));

    /// <summary>The template of that name; any other name selects Lv2_7.</summary>
    public static LevelTemplate Named(string name) => All.FirstOrDefault(t => t.levelName == name) ?? All.First(t => t.levelName == "Lv2_7");

    public LevelMapData LevelMapData => new(0, new(GridMap.Size, GridMap.Size), obstaclePoints, [.. doors.Select(door => door.tp)]);

    /// <summary>A fresh bag of this template's people, or of the default counts where it lists none, drawn by <paramref name="dice"/>.</summary>
    public ColorNum Bag(Dice dice) => new([.. colorNums.Count == 0 ? DefaultColorNums : colorNums], dice);

    /// <summary>A plain build of this template, with doors of its own and a bag drawn by <paramref name="dice"/>.</summary>
    public Instance Instantiate(Dice dice) => new(this, dice);

    /// <summary>One build's copy: the bag works on its own array, and each door has its own queue.</summary>
    public sealed class Instance(LevelTemplate template, Dice dice) : ILevelItem
    {
        public IReadOnlyList<DoorQueue> Doors { get; } = [.. template.doors.Select(door => new DoorQueue(door.tp, door.peopleCount))];

        public int busCapacity => template.busCapacity;

        public ColorNum colorNum { get; } = template.Bag(dice);

        public LevelMapData? GetLevelMapData { get; } = template.LevelMapData;
    }
}
