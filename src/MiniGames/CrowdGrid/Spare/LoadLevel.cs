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
            var parts = Array.ConvertAll(entry.Split('_'), part => int.Parse(part, CultureInfo.InvariantCulture));
            peoples.Add(new People(parts[0], parts[1], parts[2]));
        }

        for (var c = 0; c < levelInfo.hideCount.Length; c++)
            peoples.AddRange(Enumerable.Repeat(new People(-1, -1, c + 1), levelInfo.hideCount[c]));
        bus = levelInfo.bus;
    }
}
