namespace Tambor.MaizeModeGame;

/// <summary>
/// How a level's colours are dealt. The base row holds every colour once in a random order and then twelve more, none
/// the same as the one before it; the locked rows take it as it is, and the free rows a spiral turn of it or a shuffle, so
/// every row holds the same colours.
/// </summary>
public sealed class MaizeDeal(Dice dice)
{
    public const int ColorCount = 8;

    public List<int> baseColorList { get; } = [.. Enumerable.Range(0, ColorCount)];

    public List<int> curColorList { get; } = [];

    public int allColorCount => ColorCount;

    /// <summary>The colour dealt last; −1 before the first.</summary>
    public int lastNum { get; private set; } = -1;

    /// <summary>The colours of every row, row by row from the bottom, and the record's locks written into it.</summary>
    public int[][] InitMap(MaizeGameData data, int rows)
    {
        var colorIndexs = new int[MaizeCob.Kernels];
        InitData(ref colorIndexs);
        for (var row = 0; row < data.IsLockRows.Length; row++)
        {
            if (row < MaizeCob.LockedBelow || row >= rows - MaizeCob.LockedAbove) data.IsLockRows[row] = true;
        }

        var dealt = new int[rows][];
        for (var row = 0; row < rows; row++)
        {
            dealt[row] = data.IsLockRows[row] || data.IsLockMoves[row] ? [.. colorIndexs]
                : data.BreakRule == MaizeGameData.SpiralRule ? BreakSpiralOrder(colorIndexs, data.OffsetCount + row)
                : BreakOrder(colorIndexs, dice);
        }

        return dealt;
    }

    /// <summary>Deals the base row.</summary>
    public void InitData(ref int[] colorIndexs)
    {
        var remaining = baseColorList;
        var taken = curColorList;
        for (var i = 0; i < allColorCount; i++)
        {
            arrNumEliminate(ref remaining, ref taken);
            var index = Math.Min((int)(dice.Value * remaining.Count), remaining.Count - 1);
            curColorList.Add(remaining[index]);
        }

        for (var i = 0; i < allColorCount; i++) colorIndexs[i] = curColorList[i];
        lastNum = curColorList[^1];
        for (var i = allColorCount; i < colorIndexs.Length; i++) colorIndexs[i] = lastNum = getCurColorRandom(allColorCount);
    }

    /// <summary>A colour other than the one dealt last.</summary>
    public int getCurColorRandom(int length)
    {
        var pick = dice.Range(0, length - 1);
        return pick >= lastNum && lastNum >= 0 ? pick + 1 : pick;
    }

    /// <summary>Removes from the first list, in place, the first occurrence of every value of the second.</summary>
    public static List<int> arrNumEliminate(ref List<int> arr1, ref List<int> arr2)
    {
        foreach (var value in arr2) arr1.Remove(value);
        return arr1;
    }

    /// <summary>The row turned by <paramref name="index"/> kernels.</summary>
    public static int[] BreakSpiralOrder(int[] colorIndexs, int index)
    {
        var turned = new int[colorIndexs.Length];
        for (var j = 0; j < turned.Length; j++) turned[j] = colorIndexs[(index + j) % colorIndexs.Length];
        return turned;
    }

    /// <summary>The row's colours in a new order, where a draw that repeats the last colour takes the list's last instead.</summary>
    public static int[] BreakOrder(int[] colorIndexs, Dice dice)
    {
        var left = new List<int>(colorIndexs);
        var result = new List<int>(colorIndexs.Length);
        var previous = 0;
        while (left.Count > 0)
        {
            var index = dice.Range(0, left.Count);
            if (left[index] == previous) index = left.Count >= 2 ? left.Count - 1 : 0;
            previous = left[index];
            result.Add(previous);
            left.RemoveAt(index);
        }

        return [.. result];
    }
}
