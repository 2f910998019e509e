namespace Tambor;

/// <summary>One entry of the ranking.</summary>
/// <param name="id">The province's position in the table, from 0.</param>
public sealed record ProvinceData(int id, int score)
{
    public int province => id + 1;

    public string Name => RankManager.provinceStr[id];
}
