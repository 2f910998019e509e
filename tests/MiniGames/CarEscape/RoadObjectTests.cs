using Tambor.DOZI;
using Tambor.Tests.Engine;
using static Tambor.DOZI.CarMove.MoveDir;

namespace Tambor.Tests.MiniGames.CarEscape;

/// <summary>A crossing's wall, the shipped boards' lights and the arrows on their cars, each in a run of their own.</summary>
public sealed class RoadObjectTests : PhysicsFixture
{
    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.001f, true)]
    [InlineData(90f, true)]
    public void A_crossing_refuses_a_turn_that_points_within_five_degrees_of_its_wall(float degrees, bool allowed)
    {
        var mark = Place("Crossing", default, new IntersectionMark(IntersectionType.T_Type)).Get<IntersectionMark>();
        Place("Wall", Vector3.UnitZ * RoadBoard.WallOffset, new Wall(), new BoxCollider(Vector3.One));
        Run(1);
        Assert.NotNull(mark.wall);
        var turn = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180));
        Assert.Equal(allowed, mark.CanRot(turn));
    }

    /// <summary>The fourth board, as it ships: the first with a light.</summary>
    static Node LightBoard() => Scenes.Active.Root.Add(EscapeScene.Templates[3]());

    [Fact]
    public void A_shipped_light_counts_down_on_its_panel_and_turns_red_for_three_seconds_of_every_eight()
    {
        var light = LightBoard().FindBelow<TrafficLight>()!;
        Run(1);
        Assert.Equal("Go!", light.Showing);

        // Half a second into each second, from the first count onward, for a whole period and the next green.
        Run((int)(1.5f * Time.FramesPerSecond));
        var seen = new List<(string? Word, bool Green)>();
        for (var second = 0; second < 9; second++)
        {
            seen.Add((light.Showing, light.IsGreen));
            Run((int)Time.FramesPerSecond);
        }

        Assert.Equal(
        [
            ("4", true), ("3", true), ("2", true), ("1", true), ("Stop!", false), ("2", false), ("1", false), ("Go!", true), ("4", true),
        ], seen);
    }

    [Fact]
    public void A_shipped_light_charges_the_first_and_third_car_through_it_and_shows_its_tip_each_time()
    {
        var light = LightBoard().FindBelow<TrafficLight>()!;
        Run(1);
        var tips = new HashSet<Node>();
        for (var i = 0; i < 3; i++)
        {
            var car = Place($"Passing{i}", light.Node.Position - light.Node.Forward * 3, new Body(),
                new BoxCollider(new(1, 1, 1.3f)) { IsTrigger = true });
            car.Tag = CarMove.Tag;
            car.MoveTo(light.Node.Position + light.Node.Forward * 3, 6 / GameData.CarMoveSpd).Linear();
            Run(40, () =>
            {
                if (light.Node.Find("Tip") is { } tip) tips.Add(tip);
            });
        }

        Assert.Equal(3, light.TriggerCount);
        Assert.Equal(2, tips.Count);
    }

    public static TheoryData<int> Boards => [.. Enumerable.Range(0, RoadLevels.All.Count)];

    /// <summary>
    /// Seen from the board's camera, every car's arrow points the way it heads and bends to the side it turns to, and the
    /// way that the rules lay for it, alone on the board, leaves in the arrow's direction.
    /// </summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void Every_car_s_arrow_shows_the_way_that_its_rules_take_it(int board)
    {
        var root = Scenes.Active.Root.Add(EscapeScene.Templates[board]());
        Run(1);
        var cars = RoadPuzzleCarCtrl.CarsOf(root);
        var rules = RoadBoard.Of(RoadLevels.All[board]);
        foreach (var car in cars)
        {
            var move = car.currentMoveDir;
            var picture = car.Node.Find("arrow")!.FindBelow<Sprite>()!;
            Assert.Same(move switch
            {
                Forward => EscapeArt.Straight,
                TurnLeft or TurnRight => EscapeArt.Turn,
                _ => EscapeArt.UTurn,
            }, picture.Picture);

            var (pictureUp, pictureRight) = (OnScreen(picture.Node, Vector3.UnitY), OnScreen(picture.Node, Vector3.UnitX));
            var (ahead, right) = (OnScreen(car.Node, Vector3.UnitZ), OnScreen(car.Node, Vector3.UnitX));
            Assert.True(Vector2.Dot(pictureUp, ahead) > 0, $"{car.Node.Name}'s arrow points backwards.");
            var side = Vector2.Dot(pictureRight, right);
            Assert.True(move is TurnLeft or AroundLeft ? side < 0 : side > 0, $"{car.Node.Name}'s arrow bends the wrong way for {move}.");

            var (alone, self) = (new RoadBoard(rules), rules.Cars[car.Index]);
            foreach (var piece in rules.Cars.Where(other => other != self).Select(other => other.Piece).Concat(rules.Stones)) alone.Remove(piece);
            var way = RoadPlay.Driven(self, CarRules.DetectMove(alone, self));
            var leaves = Vector3.Normalize(way[^1] - way[^2]);
            var expected = EscapeRules.WayOut(move, car.Node.Forward);
            Assert.True(Vector3.Dot(leaves, expected) > 0.99f, $"{car.Node.Name} ({move}) leaves along {leaves}, not {expected}.");
        }
    }

    /// <summary>Where a node's own axis points on the screen.</summary>
    static Vector2 OnScreen(Node node, Vector3 axis) =>
        Camera.Main.WorldToScreen(node.ToWorld(axis * 0.1f)) - Camera.Main.WorldToScreen(node.ToWorld(Vector3.Zero));
}
