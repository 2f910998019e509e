using Tambor.DOZI;
using Tambor.Tests.Engine;

namespace Tambor.Tests.MiniGames.CarEscape;

/// <summary>A crossing's wall and a light's charges, each on a few objects of a run of their own.</summary>
public sealed class RoadObjectTests : PhysicsFixture
{
    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.001f, true)]
    [InlineData(90f, true)]
    public void A_crossing_refuses_a_turn_that_points_within_five_degrees_of_its_wall(float degrees, bool allowed)
    {
        var mark = Place("Crossing", default, new IntersectionMark(IntersectionType.T_Type)).Get<IntersectionMark>();
        Place("Wall", Vector3.UnitZ * EscapeScene.WallOffset, new Wall(), new BoxCollider(Vector3.One));
        Run(1);
        Assert.NotNull(mark.wall);
        var turn = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180));
        Assert.Equal(allowed, mark.CanRot(turn));
    }

    [Fact]
    public void A_light_counts_every_car_that_drives_through_it_and_charges_only_the_odd_ones()
    {
        var tips = 0;
        var light = Place("Light", default, new TrafficLight(() => new Node($"Tip{tips++}")),
            new BoxCollider(new(1.4f, 1, 0.3f)) { IsTrigger = true }, new Node("TipRoot")).Get<TrafficLight>();
        for (var i = 0; i < 3; i++)
        {
            var car = Place($"Car{i}", new Vector3(0, 0, -3), new Body(), new BoxCollider(new(1, 1, 1.3f)) { IsTrigger = true });
            car.Tag = CarMove.Tag;
            car.MoveTo(new Vector3(0, 0, 3), 6 / GameData.CarMoveSpd).Linear();
            Run(40);
        }

        Assert.Equal(3, light.TriggerCount);
        Assert.Equal(2, tips);
    }
}
