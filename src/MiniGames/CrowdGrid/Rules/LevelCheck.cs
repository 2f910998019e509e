using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// What a level's record must hold to be played: a template that its name finds, whose obstacles and doors stand each on
/// a cell of its own on the board, with doors of the kinds there are; colours of the table, each a whole number of
/// vehicle loads; and people enough to fill every open cell and the doors' queues, as many as the level's counter.
/// </summary>
public static class LevelCheck
{
    /// <summary>The game as a refusal names it.</summary>
    public const string Game = "crowd grid";

    /// <summary>The colours of the table.</summary>
    public const int Colours = 6;

    public static IEnumerable<string> Problems(LevelInfo info, IReadOnlyList<LevelTemplate> templates)
    {
        if (templates.FirstOrDefault(template => template.levelName == info.levelName) is not { } found)
            return [$"its record names the template \"{info.levelName}\", which is not shipped"];
        return Problems(found);
    }

    public static IEnumerable<string> Problems(LevelTemplate template)
    {
        var name = template.levelName;
        var taken = new HashSet<GridPos>();
        foreach (var point in template.obstaclePoints ?? [])
        {
            if (!OnBoard(point)) yield return $"{name}: the obstacle at {At(point)} is off the board";
            else if (!taken.Add(point)) yield return $"{name}: two pieces stand at {At(point)}";
        }

        foreach (var door in template.doors ?? [])
        {
            if (!Enum.IsDefined(door.kind)) yield return $"{name}: the door at {At(door.tp)} is of no kind, {(int)door.kind}";
            if (!OnBoard(door.tp)) yield return $"{name}: the door at {At(door.tp)} is off the board";
            else if (!taken.Add(door.tp)) yield return $"{name}: two pieces stand at {At(door.tp)}";
            if (door.peopleCount < 0) yield return $"{name}: the door at {At(door.tp)} queues {door.peopleCount} people";
        }

        var colours = template.colorNums is { Count: > 0 } listed ? listed : LevelTemplate.DefaultColorNums;
        if (colours.Count > Colours) yield return $"{name}: it counts {colours.Count} colours, of a table of {Colours}";
        if (template.busCapacity <= 0) yield return $"{name}: its vehicles seat {template.busCapacity}";
        for (var colour = 0; colour < colours.Count; colour++)
        {
            if (colours[colour] < 0 || (template.busCapacity > 0 && colours[colour] % template.busCapacity != 0))
                yield return $"{name}: colour {colour + 1} has {colours[colour]} people, not whole loads of {template.busCapacity}";
        }

        var places = GridMap.Size * GridMap.Size - taken.Count + (template.doors ?? []).Sum(door => Math.Max(0, door.peopleCount));
        if (colours.Sum() != places)
            yield return $"{name}: its {colours.Sum()} people do not fill its {places} places on the board and in the doors";
        if (colours.Sum() != template.maxCount)
            yield return $"{name}: its {colours.Sum()} people are not the {template.maxCount} that its counter shows";
    }

    static string At(GridPos point) => $"column {point.X}, row {point.Y}";

    static bool OnBoard(GridPos point) => point.X is >= 0 and < GridMap.Size && point.Y is >= 0 and < GridMap.Size;
}
