namespace Tambor.MaizeModeGame;

/// <summary>
/// What a level record must hold to be dealt: a lock of each kind for every row of the cob, no more and no fewer, and a
/// spiral's first turn within one round of kernels.
/// </summary>
public static class LevelCheck
{
    public static IEnumerable<string> Problems(MaizeGameData record, int place)
    {
        var name = $"record {place + 1}";
        if (record.IsLockRows is null || record.IsLockMoves is null)
        {
            yield return $"{name} has no rows of locks.";
            yield break;
        }

        if (record.IsLockRows.Length != MaizeCob.Rows)
            yield return $"{name} locks {record.IsLockRows.Length} rows of kernels, not the cob's {MaizeCob.Rows}.";
        if (record.IsLockMoves.Length != MaizeCob.Rows)
            yield return $"{name} holds {record.IsLockMoves.Length} rows that turn with the cob, not the cob's {MaizeCob.Rows}.";
        if (record.OffsetCount < 0 || record.OffsetCount >= MaizeCob.Kernels)
            yield return $"{name} turns its spiral by {record.OffsetCount}, not 0 to {MaizeCob.Kernels - 1} kernels.";
    }
}
