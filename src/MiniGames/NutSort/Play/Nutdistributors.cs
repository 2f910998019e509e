namespace Tambor.NDMGM;

/// <summary>A dealer for display only: it hangs nuts beneath its bolts all at once, and they take no part in play.</summary>
public sealed class Nutdistributors(IReadOnlyList<Node> columns, int nutsPerColumn = Bolt.Capacity) : Component
{
    const float SameColorProbability = 0.7f;

    protected override void OnStart()
    {
        var supply = new NutSupply(Rng.Shared, SameColorProbability);
        foreach (var column in columns) Fill(column, supply);
    }

    void Fill(Node column, NutSupply supply)
    {
        NutColorType? color = null;
        for (var i = 1; i <= nutsPerColumn; i++)
        {
            color = supply.Draw(color);
            if (color is null)
            {
                Log.Error("Failed to distribute nuts due to color limit.");
                return;
            }

            column.Add(Nut.Build(color.Value).At(0, 1 - Nut.Height * i));
        }
    }
}
