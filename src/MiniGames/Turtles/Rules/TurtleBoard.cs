namespace Tambor.TurtlesTouch;

/// <summary>
/// The 3×3 board: nine slots, each empty or holding a turtle of a colour. Slot 5 is the centre; the four lines through it
/// end at the slots (0, 3), (1, 7), (6, 8) and (2, 4), tried in that order.
/// </summary>
public sealed class TurtleBoard
{
    public const int SlotCount = 9;
    public const int Centre = 5;

    /// <summary>A line's two ends, read two at a time.</summary>
    static readonly int[] LineEnds = [0, 3, 1, 7, 6, 8, 2, 4];

    /// <summary>How many of the centre's colour are gathered before the line ends are tried.</summary>
    const int LineLength = 3;

    readonly int?[] slots = new int?[SlotCount];

    public int? this[int slot]
    {
        get => slots[slot];
        set => slots[slot] = value;
    }

    public bool IsEmpty => Array.TrueForAll(slots, slot => slot is null);

    public bool IsFull => Array.TrueForAll(slots, slot => slot is not null);

    /// <summary>The slots that hold a turtle, in slot order.</summary>
    public IEnumerable<int> Occupied => Enumerable.Range(0, SlotCount).Where(slot => slots[slot] is not null);

    /// <summary>
    /// A line of three alike through the centre, as its two ends. Only the first three slots in order that hold the centre's
    /// colour are tried, the centre among them, so a fourth of that colour that would make a line is never looked at.
    /// </summary>
    public (int End, int OtherEnd)? FindLine()
    {
        if (slots[Centre] is not { } colour) return null;
        Span<int> gathered = stackalloc int[LineLength];
        var count = 0;
        for (var slot = 0; slot < SlotCount && count < LineLength; slot++)
        {
            if (slots[slot] == colour) gathered[count++] = slot;
        }

        return count < LineLength ? null : CheckDiagonalPositions(gathered);
    }

    /// <summary>The first line's two ends, in the order tried, that are both among the gathered slots.</summary>
    static (int End, int OtherEnd)? CheckDiagonalPositions(ReadOnlySpan<int> gathered)
    {
        for (var i = 0; i < LineEnds.Length; i += 2)
        {
            if (gathered.Contains(LineEnds[i]) && gathered.Contains(LineEnds[i + 1])) return (LineEnds[i], LineEnds[i + 1]);
        }

        return null;
    }

    /// <summary>The first slot in order whose turtle has a partner, and the first such partner after it.</summary>
    public (int First, int Second)? FindPair()
    {
        for (var first = 0; first < SlotCount; first++)
        {
            if (slots[first] is not { } colour) continue;
            for (var second = first + 1; second < SlotCount; second++)
            {
                if (slots[second] == colour) return (first, second);
            }
        }

        return null;
    }
}
