/*
 * Draws the whole deal before the first nut appears, then starts one routine for each bolt without
 * waiting for it, so the bolts fill in step.
 */
namespace Tambor.NDMGM;

/// <summary>The dealer: spins nuts down onto all its bolts side by side until they are full.</summary>
public sealed class NutDistributorsRote(IReadOnlyList<Bolt> columns, float sameColorProbability) : Component
{
    const float FirstWait = 0.1f, Interval = 0.2f;
    const float DropHeight = 22, DropSpeed = 5, RotationSpeed = 360;

    protected override void OnStart()
    {
        var deal = NutSupply.Deal(columns.Count, sameColorProbability, Rng.Shared);
        foreach (var (bolt, colors) in columns.Zip(deal)) Deal(bolt, colors);
    }

    async Routine Deal(Bolt bolt, List<NutColorType> colors)
    {
        await Wait(FirstWait);
        foreach (var color in colors)
        {
            await Wait(Interval);
            var nut = bolt.Receive(color, DropHeight);
            // The fall is not awaited, so the next nut sets out 0.2 seconds later, while this one
            // is still coming down.
            nut.ScrewTo(bolt.PlaceOf(nut).Y, DropSpeed, RotationSpeed);
        }
    }
}
