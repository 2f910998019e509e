using Tambor.CarAwayPuzzle;

namespace Tambor.Tests.MiniGames.RotateCars;

/// <summary>The turn, the snap, the side test, the way out and the five car parks, on plain yards.</summary>
public sealed class YardRulesTests
{
    [Theory]
    [InlineData(60, CarPos.None, 95, 120)]
    [InlineData(60, CarPos.None, 90, 60)]
    [InlineData(60, CarPos.None, 89, 60)]
    [InlineData(60, CarPos.None, 359, 360)]
    [InlineData(60, CarPos.Left, 230, 180)]
    [InlineData(30, CarPos.Left, 250, 270)]
    [InlineData(30, CarPos.Right_Up, 35, 60)]
    [InlineData(30, CarPos.Right_Up, 50, 60)]
    [InlineData(20, CarPos.Right, 95, 80)]
    [InlineData(20, CarPos.Down, 185, 200)]
    [InlineData(30, CarPos.Up, 200, 210)]
    public void A_released_car_settles_on_its_nearest_step_or_the_other_where_its_place_forbids_it(
        float step, CarPos pos, float yaw, float settled) =>
        Assert.Equal(settled, Snapping.CorrectYaw(yaw, step, pos));

    [Fact]
    public void Only_the_three_parked_lengths_make_cars()
    {
        Assert.Equal([CarType.One, CarType.Two, CarType.Three], [.. new[] { 1.56f, 2.6f, 3.6f }.Select(length => CarShape.Of(length)!.Type)]);
        Assert.Null(CarShape.Of(4));
        Assert.Null(CarShape.Of(2.61f));
    }

    /// <summary>A car whose left side touches a neighbour turns with the clock, away from it, and not against it.</summary>
    [Fact]
    public void A_side_that_touches_leaves_only_the_turn_away_from_it()
    {
        var yard = Park((CarShape.Two, 0, 0, 0), (CarShape.Two, -0.95f, 0.5f, 0));
        var contact = yard.SideTest(0, 0);
        Assert.Equal((RotateDirection.Right, 1), (contact.CanRotate, contact.Other));
        Assert.Equal(-0.5f, contact.Point.X, 1e-3f);

        var (ahead, left, right) = (Vector3.UnitZ, new Vector3(-1, 0, 1).Unit, new Vector3(1, 0, 1).Unit);
        Assert.Equal(ahead, Steering.Turn(ahead, left, contact.CanRotate, ahead, 0.5f));
        Assert.True(Steering.Turn(ahead, right, contact.CanRotate, ahead, 0.5f).X > 0);
        Assert.Equal(RotateDirection.None, Park((CarShape.Two, 0, 0, 0), (CarShape.Two, -1.2f, 0.5f, 0)).SideTest(0, 0).CanRotate);

        // The sweep stops short of the neighbour on the right, and leaves the other way free.
        var hemmed = Park((CarShape.Two, 0, 0, 0), (CarShape.Two, 1.3f, 0, 0));
        Assert.InRange(Swings.Reach(hemmed, 0, 1), 1, 15);
        Assert.True(Swings.Reach(hemmed, 0, -1) >= 180);
        Assert.False(new Swing(0, 30).On(hemmed));
        Assert.Equal(0, hemmed.Cars[0].Yaw);
    }

    [Fact]
    public void A_blocked_car_knows_the_gap_before_its_nose_and_stays_while_a_free_one_leaves()
    {
        // The blocker's near face lies 2 beyond the nose of the first car, whose rear is at the origin.
        var yard = Park((CarShape.Two, 0, 0, 0), (CarShape.Three, -1.5f, 4.5f, 90));
        var way = yard.Release(0, 0);
        Assert.Equal((1, 2f), (way.Blocker, MathF.Round(way.Gap, 3)));
        Assert.Equal(2, yard.Cars.Count);

        Assert.Equal([1], yard.FreeCars([]));
        Assert.True(yard.Release(1, 90).IsClear);
        Assert.Equal([0], yard.FreeCars([]));
        Assert.True(new Swing(0, 0).On(yard));
        Assert.True(yard.IsWon);
        Assert.False(new Swing(0, 0).On(yard), "A car that has gone cannot move.");
    }

    [Fact]
    public void A_nose_off_the_marked_floor_keeps_the_last_snap()
    {
        var yard = Park((CarShape.Three, 3.6f, 0, 0));
        Assert.Equal(360, yard.SnapAt(0, 355));
        Assert.Null(yard.SnapAt(0, 90));
    }

    /// <summary>Five templates, more cars in each, every car standing clear of the others on a heading of its own step over a marker.</summary>
    [Fact]
    public void The_five_car_parks_grow_and_every_car_stands_clear_on_its_own_step()
    {
        var plans = LevelTemplates.All;
        Assert.Equal(5, plans.Count);
        Assert.True(plans.Zip(plans.Skip(1)).All(pair => pair.First.Cars.Count < pair.Second.Cars.Count));
        foreach (var plan in plans)
        {
            var yard = Yard.Deal(plan);
            for (var i = 0; i < yard.Cars.Count; i++)
            {
                var car = yard.Cars[i];
                Assert.Equal(car.Yaw, yard.SnapAt(i, car.Yaw));
                Assert.DoesNotContain(yard.Cars, other => other.Id != car.Id && other.Box.Overlaps(car.Box));
            }

            Assert.NotEmpty(yard.FreeCars([]));
            Assert.True(yard.FreeCars([]).Count < yard.Cars.Count, $"{plan.Name} leaves no car waiting.");
        }
    }

    static Yard Park(params (CarShape Shape, float X, float Z, float Yaw)[] cars) =>
        Yard.Deal(new LevelPlan("test", [.. cars.Select(car => new CarPlan(car.Shape, car.X, car.Z, car.Yaw))]));
}
