using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Tarsk;

/// <summary>
/// A door's queue of colour numbers, front first, and the rule by which each person who leaves it is reported to the level
/// data exactly once. The scene's doors stand on it, the generator reads it, and a search that plays ahead copies it.
/// </summary>
public sealed class DoorQueue(GridPos tp, int peopleCount)
{
    LevelDataMap? dataMap;

    /// <summary>The target cell: X the column, Y the row.</summary>
    public GridPos TP { get; } = tp;

    public int peopleCount { get; } = peopleCount;

    public List<int> people { get; private set; } = [];

    /// <summary>Front entries already counted by the read-all pass; −1 before that pass has read this door.</summary>
    public int mark { get; set; } = -1;

    /// <summary>Starts set: the first person has not yet stepped out, and stands in the grid as the cell's colour.</summary>
    public bool _isFirst { get; private set; } = true;

    public bool IsEmpty => people.Count == 0;

    /// <summary>Draws the queue from the level's bag and writes its first person into the target cell.</summary>
    public void Init(LevelDataMap levelDataMap)
    {
        dataMap = levelDataMap;
        people.Clear();
        for (var i = 0; i < peopleCount; i++)
        {
            var code = levelDataMap.colorNum.GetNum();
            if (code == -1) Log.Error("值取完了");
            else people.Add(code);
        }

        (mark, _isFirst) = (-1, true);
        if (people.Count > 0) levelDataMap.AddOneToQueueGrid(people[0], TP.X, TP.Y);
    }

    /// <summary>The front person steps onto the target cell: his colour number, reported unless already counted.</summary>
    public int StepOut()
    {
        var code = people[0];

        // One whom the read-all pass has counted, or the first, whom the grid counts, is not reported again.
        if (mark > 0) mark--;
        else if (mark < 0 && _isFirst) _isFirst = false;
        else if (mark < 0) Report(code);
        people.RemoveAt(0);
        return code;
    }

    /// <summary>The queue position of the first person of this colour, who leaves it for the fill prop; −1 when none.</summary>
    public int TakeFly(int code)
    {
        var i = people.IndexOf(code);
        if (i < 0) return -1;
        if (mark < i) Report(code);
        else mark--;
        people.RemoveAt(i);
        return i;
    }

    /// <summary>A copy over another level data, for a search that plays ahead.</summary>
    public DoorQueue Clone(LevelDataMap over) => new(TP, peopleCount)
    {
        dataMap = over, people = [.. people], mark = mark, _isFirst = _isFirst,
    };

    void Report(int code) => dataMap?.AddOneToArry(code);
}
