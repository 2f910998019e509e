using System.Globalization;

namespace Tambor.ZuzozArOvEdu;

/// <summary>Turns a fixed level record into people and a vehicle list. Nothing calls it.</summary>
public sealed class LoadLevel : Component
{
    /// <summary>A person of the record: column, row and colour number; a hidden one stands at (−1, −1).</summary>
    public readonly record struct People(int X, int Y, int C);

    public readonly List<People> peoples = [];
    public int[] bus = [];

    public void LoadData(LevelData.LevelInfo levelInfo)
    {
        peoples.Clear();
        foreach (var entry in levelInfo.peopleData.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split('_');
            peoples.Add(new People(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture),
                int.Parse(parts[2], CultureInfo.InvariantCulture)));
        }

        for (var c = 0; c < levelInfo.hideCount.Length; c++)
            for (var k = 0; k < levelInfo.hideCount[c]; k++) peoples.Add(new People(-1, -1, c + 1));
        bus = levelInfo.bus;
    }
}
