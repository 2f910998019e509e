/*
 * Drives PlanarCrowd by itself, without a game or a scene. Bodies are woken at chosen spots,
 * pushed through AddForce and advanced by equal steps of 0.02, with the X of the left and right
 * walls passed to each Step. The tests then read the positions back and compare them with the body
 * radius, the walls and the disc that CrowdSize gives for a full crowd.
 */
using Tambor.RunnerM;

namespace Tambor.Tests.MiniGames.CrowdRun;

/// <summary>The crowd's figures as bodies: driven by forces, parted where they overlap, held between walls.</summary>
public sealed class PlanarCrowdTests
{
    const float Radius = CrowdSize.UnitColliderRadius, Step = 0.02f;

    [Fact]
    public void Bodies_on_one_spot_spread_until_none_overlaps()
    {
        var crowd = new PlanarCrowd(CrowdSize.MaxUnitCount, Radius);
        // Bodies on the very same point have no direction between them, so the crowd must find one
        // by itself to part them.
        for (var i = 0; i < crowd.Capacity; i++) crowd.Wake(i, Vector2.Zero);

        for (var step = 0; step < 300; step++) crowd.Step(Step, -50, 50);

        var closest = float.MaxValue;
        for (var i = 0; i < crowd.Capacity; i++)
        {
            for (var j = i + 1; j < crowd.Capacity; j++)
                closest = MathF.Min(closest, Vector2.Distance(crowd.Position(i), crowd.Position(j)));
        }

        // Two bodies that just touch are 2 * Radius apart; a tenth of that may remain as overlap.
        Assert.True(closest > 2 * Radius * 0.9f, $"Two bodies are {closest} apart.");
    }

    [Fact]
    public void Bodies_pulled_to_the_centre_pack_into_the_crowds_disc_and_stay_between_the_walls()
    {
        var crowd = new PlanarCrowd(CrowdSize.MaxUnitCount, Radius);
        var dice = new Dice(5);
        for (var i = 0; i < crowd.Capacity; i++) crowd.Wake(i, new Vector2(dice.Range(-6f, 6f), dice.Range(-6f, 6f)));

        for (var step = 0; step < 400; step++)
        {
            for (var i = 0; i < crowd.Capacity; i++)
            {
                var offset = -crowd.Position(i);
                // Beyond 3 the pull stops growing: a body 6 away is drawn as if it were 3 away.
                if (offset.Length() > 3) offset = Vector2.Normalize(offset) * 3;
                // Steers the velocity towards the offset, as spring and brake in one: a body at
                // rest 2 from the centre gets a force of 18, one already moving inwards at 2 gets
                // none.
                crowd.AddForce(i, 9 * (offset - crowd.Velocity(i)));
            }

            crowd.Step(Step, -2, 4);
        }

        var farthest = Enumerable.Range(0, crowd.Capacity).Max(i => crowd.Position(i).Length());
        var (least, most) = (Enumerable.Range(0, crowd.Capacity).Min(i => crowd.Position(i).X), Enumerable.Range(0, crowd.Capacity).Max(i => crowd.Position(i).X));
        // A full crowd's radius is 3.218, so the farthest body may lie between about 2.57 and
        // 5.15. The left wall at -2 cuts into that disc and pushes bodies outwards elsewhere.
        Assert.InRange(farthest, CrowdSize.RadiusAt(CrowdSize.MaxUnitCount) * 0.8f, CrowdSize.RadiusAt(CrowdSize.MaxUnitCount) * 1.6f);
        // The walls hold a body's edge, so its centre stays one radius inside them.
        Assert.True(least >= -2 + Radius - 1e-4f && most <= 4 - Radius + 1e-4f, $"The crowd spans {least} to {most}.");
    }

    [Fact]
    public void A_sleeping_body_neither_moves_nor_pushes()
    {
        var crowd = new PlanarCrowd(2, Radius);
        crowd.Wake(0, Vector2.Zero);
        crowd.Wake(1, new Vector2(0.1f, 0));
        crowd.Sleep(1);
        crowd.AddForce(1, new Vector2(100, 0));

        crowd.Step(Step, -5, 5);

        Assert.Equal((Vector2.Zero, new Vector2(0.1f, 0)), (crowd.Position(0), crowd.Position(1)));
    }
}
