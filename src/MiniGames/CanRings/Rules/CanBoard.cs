using Tambor.MiniGames;

namespace Tambor.SodaCanMergeGame;

/// <summary>
/// The can rings as rules see them: rings of ten slots round the centre, a colour a slot (−1 once its can has flown), and
/// the order in which the centre asks for the colours. Each ring is a ring of slots whose heading is the angle of a slot's
/// direction from the centre, counted from +x towards +z.
/// </summary>
public sealed class CanBoard
{
    public const int Slots = 10;
    public const int Colors = 10;
    public const int Empty = -1;

    /// <summary>Three cans in the centre burst together.</summary>
    public const int CansToBurst = 3;

    readonly List<RingSlot> gathered = [];
    readonly Queue<int> colorIndexQueue;

    public CanBoard(int[][] rings, int[] colorIndexs)
    {
        Rings = [.. rings.Select(ring => new SlotRing<int>([.. ring]))];
        colorIndexQueue = new Queue<int>(colorIndexs);
        this.colorIndexs = colorIndexs;
    }

    /// <summary>Inner to outer.</summary>
    public IReadOnlyList<SlotRing<int>> Rings { get; }

    /// <summary>The order in which the centre asks for the colours.</summary>
    public int[] colorIndexs { get; }

    /// <summary>The colour that the centre asks for now; −1 once every colour has been merged.</summary>
    public int currentColor { get; private set; } = Empty;

    /// <summary>Cans in the centre that have not burst yet.</summary>
    public int InCentre { get; private set; }

    public int Merges { get; private set; }

    public bool IsWon => GetCurColor == Empty && colorIndexQueue.Count == 0;

    /// <summary>The slots of the last test that hold a can, outer rings first: those that fly, or shake.</summary>
    public IReadOnlyList<RingSlot> Gathered => gathered;

    /// <summary>The colour asked for, taken from the queue when none is.</summary>
    public int GetCurColor
    {
        get
        {
            if (currentColor == Empty && colorIndexQueue.Count > 0) currentColor = colorIndexQueue.Dequeue();
            return currentColor;
        }
    }

    /// <summary>How the run deals its boards: <see cref="Deal"/>, which a test may swap for a broken deal.</summary>
    public static Func<int, Dice, CanBoard> Dealing
    {
        get => PerRun<Dealer>.Value.Deal;
        set => PerRun<Dealer>.Value.Deal = value;
    }

    /// <summary>The run's way of dealing.</summary>
    public sealed class Dealer
    {
        public Func<int, Dice, CanBoard> Deal { get; set; } = CanBoard.Deal;
    }

    /// <summary>Every ring holds each colour once in its own order; the centre asks for them in another.</summary>
    public static CanBoard Deal(int rings, Dice dice)
    {
        var colors = Enumerable.Range(0, Colors).ToArray();
        var dealt = new int[rings][];
        for (var ring = 0; ring < rings; ring++)
        {
            BreakColorList(ref colors, dice);
            dealt[ring] = [.. colors];
        }

        BreakColorList(ref colors, dice);
        return new CanBoard(dealt, [.. colors]);
    }

    /// <summary>Shuffles in place, each place swapped with a random one from itself to the end.</summary>
    public static void BreakColorList(ref int[] colorsIndex, Dice dice)
    {
        for (var j = 0; j < colorsIndex.Length; j++)
        {
            var k = dice.Range(j, colorsIndex.Length);
            (colorsIndex[j], colorsIndex[k]) = (colorsIndex[k], colorsIndex[j]);
        }
    }

    /// <summary>
    /// Tests the column in a direction from the centre: every ring's nearest slot must hold the colour asked for.
    /// <see cref="Gathered"/> holds every can met, of whatever colour.
    /// </summary>
    public bool OnCheckOneList(float heading)
    {
        var wanted = GetCurColor;
        return RingColumn.Test(Rings, Enumerable.Range(0, Rings.Count).Reverse(), heading, 180,
            value => value == wanted && value != Empty, value => value != Empty, gathered);
    }

    /// <summary>The cans of a matching column leave their slots for the centre.</summary>
    public void SendOut()
    {
        foreach (var (ring, slot) in gathered) Rings[ring][slot] = Empty;
    }

    /// <summary>A can has reached the centre; tells whether it makes a burst, which takes every can there.</summary>
    public bool Enter()
    {
        InCentre++;
        if (InCentre < CansToBurst) return false;
        InCentre = 0;
        return true;
    }

    /// <summary>After a burst, the centre asks for the next colour: false once there is none.</summary>
    public bool CheckNext()
    {
        Merges++;
        currentColor = Empty;
        return GetCurColor != Empty;
    }

    /// <summary>A tap as a player makes it, with its cans arriving and bursting at once. Tells whether it merged.</summary>
    public bool Tap(float heading)
    {
        if (!OnCheckOneList(heading)) return false;
        var count = gathered.Count;
        SendOut();
        var burst = false;
        for (var can = 0; can < count; can++) burst |= Enter();
        if (burst) CheckNext();
        return true;
    }

    public void Turn(int ring, int steps) => Rings[ring].TurnBy(steps);
}
