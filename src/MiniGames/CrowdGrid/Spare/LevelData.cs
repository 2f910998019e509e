namespace Tambor.ZuzozArOvEdu;

/// <summary>A fixed-data level format from before the generator: a vehicle list, people by cell, and hidden people by colour. Nothing reads it.</summary>
public sealed class LevelData
{
    /// <summary>One fixed level: its vehicle colours, its people as "column_row_colour" entries, and its hidden people per colour.</summary>
    public sealed record LevelInfo(int[] bus, string peopleData, int[] hideCount);

    public LevelInfo[] lv2Data =
    [
        new([1, 5, 2, 3, 5, 4, 3, 2, 4, 5, 1, 2, 3, 2, 4, 4, 1, 5], "0_0_3,0_1_3,0_2_3,1_0_1,1_1_2,1_2_5,2_0_4,2_1_4", [13, 6, 4, 8, 6]),
        new([2, 1, 3, 4, 5, 1, 2, 3], "0_0_2,0_1_1,1_0_3,1_1_4,2_0_5,2_1_1", [4, 5, 6, 3, 2]),
    ];

    public LevelInfo[] lv3Data =
    [
        new([3, 3, 1, 2, 4, 5], "0_0_3,1_0_3,2_0_1,3_0_2", [5, 5, 5, 5, 5]),
        new([4, 2, 5, 1, 3], "0_0_4,0_1_2,0_2_5", [6, 4, 4, 4, 6]),
    ];

    public LevelInfo[] lv4Data =
    [
        new([5, 4, 3, 2, 1], "0_0_5,1_1_4,2_2_3,3_3_2", [3, 3, 3, 3, 3]),
        new([1, 1, 2, 2, 3, 3], "0_0_1,0_1_1,1_0_2,1_1_2", [2, 2, 2, 2, 2]),
    ];
}
