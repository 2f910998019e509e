namespace Tambor.NDMGM;

/// <summary>The dealer: spins nuts down onto all its bolts side by side until they are full.</summary>
public sealed class NutDistributorsRote(IReadOnlyList<Bolt> columns, float sameColorProbability) : Component
{
    const float FirstWait = 0.1f, Interval = 0.2f;
    const float DropHeight = 22, DropSpeed = 5, RotationSpeed = 360;

    protected override void OnStart()
    {
        var supply = new NutSupply(Rng.Shared, sameColorProbability);
        foreach (var bolt in columns) Deal(bolt, supply);
    }

    async Routine Deal(Bolt bolt, NutSupply supply)
    {
        await Wait(FirstWait);
        NutColorType? previous = null;
        while (!bolt.IsFull)
        {
            await Wait(Interval);
            if (supply.Draw(previous) is not { } color) return;
            var nut = bolt.Receive(color, DropHeight);
            nut.ScrewTo(bolt.PlaceOf(nut).Y, DropSpeed, RotationSpeed);
            previous = color;
        }
    }
}
