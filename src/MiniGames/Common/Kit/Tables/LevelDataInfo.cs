namespace Tambor.Kit;

/// <summary>A level's vehicle count, and for each stretch of it the share in percent and the number of colours.</summary>
public sealed record LevelDataInfo(int TID, int level, int maxCarIndex, int[] diff_percentage, int[] diff_colorCount) : DataInfo;
