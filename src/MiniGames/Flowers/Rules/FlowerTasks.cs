namespace Tambor.MiniGame_FlowerClear;

/// <summary>A level's orders: the merges that each kind of flower still needs. The level is won when none needs more.</summary>
sealed class FlowerTasks(int kinds)
{
    /// <summary>The merges of each kind that the first level asks for, within the 300 s clock at a person's pace.</summary>
    public const int FirstTasks = 12;

    /// <summary>From level 7 on, every level asks for 30 merges of each kind.</summary>
    public const int MostTasks = 30;

    const int TasksPerLevel = 3;

    /// <summary>The first level that asks for <see cref="MostTasks"/>; every level after it asks the same.</summary>
    public const int LevelOfMostTasks = 1 + (MostTasks - FirstTasks) / TasksPerLevel;

    readonly int[] counts = new int[kinds];

    /// <summary>By kind; merges beyond an order take it below 0.</summary>
    public IReadOnlyList<int> Counts => counts;

    public bool IsDone => Array.TrueForAll(counts, count => count <= 0);

    /// <summary>The merges of each kind that a level asks for: the first level's few, three more a level, up to 30.</summary>
    public static int TaskCount(int level) =>
        FirstTasks + TasksPerLevel * Math.Clamp(level - 1, 0, LevelOfMostTasks - 1);

    public void Reset(int level) => Array.Fill(counts, TaskCount(level));

    /// <summary>A merge of the kind counts for its order; gives what the order still needs.</summary>
    public int CutAType(int kind) => --counts[kind];
}
