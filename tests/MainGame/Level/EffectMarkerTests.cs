/*
 * Plays two effects on one moving target and compares where their markers end up. The dust has to
 * follow the target, and the burst has to keep the position it was given.
 */
using static Tambor.Tests.MainGame.Level.Boards;

namespace Tambor.Tests.MainGame.Level;

public sealed class EffectMarkerTests
{
    [Fact]
    public void Dust_goes_with_its_vehicle_while_the_burst_of_a_full_one_stays_where_it_appeared()
    {
        using var game = Start(level: 2);
        var target = LevelMgr.Level!.Node.Add(new Node("Target").At(1, 0, 1));
        // Markers already live are listed first, so that Except leaves the new one and Single
        // fails if Play made none or two.
        var (dustBefore, burstsBefore) = (Sight.Live<CarTrailingTarget>().ToList(), Sight.Live<SeatMaxTarget>().ToList());
        VFXTarget.Play(E_FX.CarTrailing, target);
        VFXTarget.Play(E_FX.SeatMax, target);
        var dust = Sight.Live<CarTrailingTarget>().Except(dustBefore).Single().Node;
        var burst = Sight.Live<SeatMaxTarget>().Except(burstsBefore).Single().Node;
        var (dustAt, burstAt) = (dust.Position, burst.Position);

        target.Position += Vector3.UnitX * 2;
        game.Step(2);
        Assert.Equal(dustAt + Vector3.UnitX * 2, dust.Position);
        Assert.Equal(burstAt, burst.Position);
    }
}
