namespace Tambor.PencilCaseMerge;

/// <summary>A level's colours: a different one for each box, and a pencil for every slot but the very first.</summary>
/// <param name="DiscardColor">The colour of the pencil that is held back. Its box can never be filled.</param>
sealed record Deal(IReadOnlyList<BoxData> Boxes, int DiscardColor, IReadOnlyList<int> Pencils)
{
    public const int ColorCount = 8;

    public static Deal Make(IReadOnlyList<int> capacities, Dice dice)
    {
        var free = Enumerable.Range(0, ColorCount).ToList();
        var boxes = capacities.Select(capacity => new BoxData(Take(free, dice.Pick(free)), capacity)).ToList();
        var pool = boxes.SelectMany(box => Enumerable.Repeat(box.Color, box.Capacity)).ToList();

        var queue = new List<int>();
        for (var last = boxes[0].Color; pool.Count > 0; queue.Add(last))
        {
            var others = pool.FindAll(color => color != last);
            last = Take(pool, others.Count > 0 ? dice.Pick(others) : pool[0]);
        }

        return new Deal(boxes, queue[0], queue[1..]);
    }

    static int Take(List<int> colors, int color)
    {
        colors.Remove(color);
        return color;
    }
}
