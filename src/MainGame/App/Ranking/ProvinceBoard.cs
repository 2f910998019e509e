namespace Tambor;

/// <summary>
/// Works out the ranking from the clock alone: every hour each province gains 80 to 119 percent of its base value. No server
/// is asked, and yet all devices agree.
/// </summary>
public static class ProvinceBoard
{
    public static readonly DateTime firstDay = new(2024, 6, 1);

    const int FirstSeed = 101;
    const int LeastPercent = 80, PercentLimit = 120;

    static readonly (string Name, int Base)[] Table =
    [
        ("河北", 5156), ("山西", 3301), ("辽宁", 3504), ("吉林", 1773), ("黑龙江", 2218), ("江苏", 5816), ("浙江", 4575),
        ("安徽", 3110), ("福建", 2408), ("江西", 1794), ("山东", 6073), ("河南", 5105), ("湖北", 2355), ("湖南", 2528),
        ("广东", 5802), ("海南", 441), ("四川", 3836), ("贵州", 1954), ("云南", 2064), ("陕西", 2479), ("甘肃", 1269),
        ("青海", 357), ("台湾", 66), ("内蒙古", 1802), ("广西", 1618), ("西藏", 111), ("宁夏", 589), ("新疆", 1190),
        ("北京", 1920), ("天津", 1319), ("上海", 1912), ("重庆", 1527), ("香港", 70), ("澳门", 171),
    ];

    public static IEnumerable<string> Names => Table.Select(row => row.Name);

    /// <summary>Highest score first; equal scores keep the table's order.</summary>
    public static List<ProvinceData> At(DateTime localTime)
    {
        var hours = Math.Abs((int)(localTime - firstDay).TotalHours);

        // A province's seed for an hour is its neighbour's for the hour before, so one run of draws serves them all.
        var percents = new int[hours + Table.Length];
        for (var i = 0; i < percents.Length; i++)
            percents[i] = SubtractiveGenerator.FirstDraw(FirstSeed + i, LeastPercent, PercentLimit);

        return
        [
            .. Table.Select((row, id) => new ProvinceData(id, GetRandomProvinceScore(row.Base, percents.AsSpan(id, hours))))
                .OrderByDescending(entry => entry.score),
        ];
    }

    // The precision and the order of the sum are part of the result.
    static int GetRandomProvinceScore(int baseValue, ReadOnlySpan<int> percents)
    {
        var sum = 0f;
        foreach (var percent in percents) sum += baseValue * percent * 0.01f;
        return (int)Math.Round(sum);
    }
}
