namespace Tambor.YLPXC;

/// <summary>Which template a level uses, and the colours of its carts and orders, so that three carts fill each order.</summary>
public static class Deal
{
    /// <summary>1-based. Past the last template, levels cycle through the second to the last; the first is level 1's only.</summary>
    public static int TemplateOf(int level, int templates) => LevelCycle.FirstOnce(level, templates) + 1;

    /// <summary>The carts of each group take their own group's order colours first, and carry the rest to the next.</summary>
    public static (List<List<ColorEnum>> Carts, List<List<ColorEnum>> Orders) Make(
        IReadOnlyList<int> groupSizes, LevelInfo row, Dice dice)
    {
        var orders = new List<List<ColorEnum>>();
        var pools = new List<List<ColorEnum>>();
        var carry = 0;
        for (var g = 0; g < groupSizes.Count; g++)
        {
            var (listed, picks, pool) = (row.colorNumArr[g].ToList(), new List<ColorEnum>(), new List<ColorEnum>());
            var count = carry + groupSizes[g];
            for (var m = 0; m < count / 3; m++)
            {
                var p = dice.Range(0, row.colorNumArr[g].Length);
                var number = listed.Count > 0 ? listed[0] : row.colorNumArr[g][p];
                if (listed.Count > 0) listed.RemoveAt(0);
                var colour = (ColorEnum)(number - 1);
                picks.Add(colour);
                pool.AddRange([colour, colour, colour]);
            }

            orders.Add(ListKit.ShuffleList(picks, dice));
            if (pool.Count > 0) pools.Add(pool);
            carry = count % 3;
        }

        var carts = new List<List<ColorEnum>>();
        foreach (var size in groupSizes)
        {
            var group = new List<ColorEnum>();
            for (var i = 0; i < size && pools.Count > 0; i++)
            {
                var pool = pools[0];
                var colour = pool[dice.Range(0, pool.Count)];
                pool.Remove(colour);
                if (pool.Count == 0) pools.RemoveAt(0);
                group.Add(colour);
            }

            carts.Add(group);
        }

        return (carts, orders);
    }
}
