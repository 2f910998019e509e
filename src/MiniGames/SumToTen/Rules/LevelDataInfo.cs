using Tambor.Kit;

namespace Tambor.TileNumberAdditionScene;

/// <summary>A row of the level table: its key, and the numbers of one wall line from left to right.</summary>
public sealed record LevelDataInfo(int TID, int[] rowNum) : DataInfo;
