/*
 * Tests the car rules in three stages. The ray, sweep and overlap queries of a RoadBoard are
 * compared with the physics of the shipped scene built for the same board index.
 * CarRules.DetectMove is then run on tiny one-row levels, built by the Car, Road and ClosedNorth
 * helpers, where each outcome can be worked out by hand. Last, RoadPlay takes taps until a board
 * is won or lost, which adds the step count, the lights and the removal of cars and stones.
 */
using Tambor.MiniGames;
using Tambor.DOZI;
using Tambor.Tests.Engine;
using static Tambor.DOZI.CarMove.MoveDir;
using static Tambor.DOZI.Side;

namespace Tambor.Tests.MiniGames.CarEscape;

/// <summary>The road's rules: their casts against the shipped scenes, a tapped car's way at each kind of crossing, and a board played out.</summary>
public sealed class RoadRulesTests : PhysicsFixture
{
    /// <summary>
    /// One index picks both the scene template and the rules level, so the two lists must stay in
    /// the same order.
    /// </summary>
    public static TheoryData<int> Boards => [.. Enumerable.Range(0, RoadLevels.All.Count)];

    static readonly LayerMask[] Masks =
    [
        GameData.OnlyCarLayer, GameData.OnlyIntersectionLayer, GameData.CarAndIntersectionLayer, GameData.CarAndSpecialLayer,
        GameData.CarAndSpecialLayerAndIntersetionLayer,
    ];

    /// <summary>From every car and crossing of a shipped board, each way along the roads, the board's rays, sweeps and overlaps meet what the scene's colliders meet.</summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void The_board_s_casts_meet_what_the_shipped_scene_s_colliders_meet(int board)
    {
        // The scene has to be in place and run before the casts, because Physics answers from its
        // colliders while the rules answer from their own boxes.
        Scenes.Active.Root.Add(EscapeScene.Templates[board]());
        Run(Game, 1);
        var rules = RoadBoard.Of(RoadLevels.All[board]);
        var (hits, found, ours) = (new List<Hit>(), new List<Collider>(), new List<BoxHit<RoadPiece>>());
        // Both sides cast from the positions the rules hold, so a scene object placed elsewhere
        // shows up as a different hit or distance.
        var origins = rules.Cars.Select(car => car.Position).Concat(rules.Crossings.Select(crossing => crossing.Position)).ToList();
        foreach (var mask in Masks)
        {
            var layers = mask;
            foreach (var origin in origins)
            {
                foreach (var side in Enum.GetValues<Side>())
                {
                    var ray = new Ray(origin, side.Direction());
                    var where = $"{mask} from {origin} toward {side}";
                    var mine = rules.Boxes.Raycast(ray, GameData.CarRayDectectDistance, mask);
                    // A miss counts as a null name on both sides. Once this passes, a hit in the
                    // rules means that the physics hit is filled in too, so the distances can be
                    // compared.
                    Assert.Equal(Physics.Raycast(ray, out var hit, GameData.CarRayDectectDistance, layers) ? hit.Node.Name : null, mine?.Item.Name);
                    if (mine is { } nearest) Assert.Equal(hit.Distance, nearest.Distance, 1e-4f);

                    Physics.RaycastAll(ray, hits, GameData.CarRayDectectDistance, layers);
                    // The names are compared as sequences, so the order of the hits must agree as
                    // well as their content.
                    Assert.Equal(hits.Select(each => each.Node.Name), rules.Boxes.RaycastAll(ray, GameData.CarRayDectectDistance, mask, ours).Select(each => each.Item.Name));

                    var end = origin + ray.Direction * GameData.CarRayDectectDistance;
                    // The capsule already spans the whole ray and is then swept the same distance
                    // again, so it reaches twice as far as the ray. The hits are compared as sets,
                    // which leaves their order open.
                    Physics.CapsuleCastAll(origin, end, GameData.IntersectionSideLength, ray.Direction, hits, GameData.CarRayDectectDistance, layers);
                    rules.Boxes.CapsuleCastAll(origin, end, GameData.IntersectionSideLength, ray.Direction, GameData.CarRayDectectDistance, mask, ours);
                    Assert.True(Sweeps(hits).SetEquals(Sweeps(ours)), where);
                }

                Physics.OverlapSphere(origin, GameData.IntersectionSideLength, found, layers);
                // The rules return a single piece, so it is held against the first collider that
                // the physics lists.
                Assert.Equal(found.FirstOrDefault()?.Node.Name, rules.Boxes.OverlapSphere(origin, GameData.IntersectionSideLength, mask)?.Item.Name);
            }
        }

        foreach (var mark in Scenes.Active.Root.AllBelow<IntersectionMark>())
        {
            // Single fails unless exactly one crossing has the mark's name. A crossing without a
            // wall must be null on both sides.
            var crossing = rules.Crossings.Single(each => each.Piece.Name == mark.Node.Name);
            Assert.Equal(mark.wall?.Node.Position, crossing.Wall?.Position);
        }
    }

    static HashSet<(string, float)> Sweeps(IEnumerable<Hit> hits) => [.. hits.Select(hit => (hit.Node.Name, MathF.Round(hit.Distance, 3)))];

    static HashSet<(string, float)> Sweeps(IEnumerable<BoxHit<RoadPiece>> hits) => [.. hits.Select(hit => (hit.Item.Name, MathF.Round(hit.Distance, 3)))];

    /// <summary>
    /// Puts a car on the given arm of a crossing in row 0, "at" units out, where 0 is the crossing
    /// itself. Car(0, South, North, TurnLeft) stands on the south arm, drives north into the
    /// crossing and means to leave to the west.
    /// </summary>
    static RoadLevel.CarSpot Car(int column, Side toward, Side heading, CarMove.MoveDir move, float at = 2,
        CarMove.CarType type = CarMove.CarType.Sedan) => new(new RoadLevel.Spot(column, 0, toward, at), heading, move, type);

    static RoadLevel Road(int columns, RoadLevel.CarSpot[] cars, RoadLevel.Arm[]? closed = null, RoadLevel.Spot[]? stones = null,
        RoadLevel.Spot[]? lights = null) => new(columns, 1, closed ?? [], cars, stones ?? [], lights ?? [], []);

    /// <summary>
    /// Without its north arm the crossing is a T, which refuses a left turn to a car heading east.
    /// </summary>
    static RoadLevel.Arm[] ClosedNorth(int column) => [new(column, 0, North)];

    static readonly RoadLevel.Spot StoneEast = new(0, 0, East, 2);

    /// <summary>
    /// After the level come whether the car leaves, the blocker's name, PointIndex and the number
    /// of waypoints. A turn at the first crossing gives index 1 and 3 waypoints, and a U-turn
    /// completed at the second gives 2 and 4. Where the T refuses the turn, the car takes it at
    /// column 1, still with 1 and 3, as the crossing driven straight over adds no waypoint.
    /// </summary>
    public static TheoryData<string, RoadLevel, bool, string?, int, int> Ways => new()
    {
        { "an X lets the turn out", Road(1, [Car(0, South, North, TurnLeft)]), true, null, 1, 3 },
        { "a car on the road it turns into", Road(1, [Car(0, South, North, TurnRight), Car(0, East, East, Forward)]), false, "Car1", 1, 3 },
        { "a car standing on the crossing", Road(1, [Car(0, South, North, TurnLeft), Car(0, East, East, Forward, at: 0)]), false, "Car1", 1, 2 },
        { "a U-turn back at the next crossing", Road(2, [Car(0, South, North, AroundRight)]), true, null, 2, 4 },
        { "a car on the way to the next crossing", Road(2, [Car(0, South, North, AroundRight), Car(1, South, North, Forward, at: 0)]), false, "Car1", 1, 3 },
        { "a U-turn whose next crossing is taken", Road(2, [Car(0, South, North, AroundRight), Car(1, East, East, Forward, at: 0.9f)]), false, "Car1", 2, 3 },
        { "a U-turn with no crossing to turn back at", Road(1, [Car(0, South, North, AroundLeft)]), false, null, 1, 0 },
        { "a T that refuses the turn sends it on to the next", Road(2, [Car(0, West, East, TurnLeft)], ClosedNorth(0)), true, null, 1, 3 },
        { "a car between the T and the next", Road(2, [Car(0, West, East, TurnLeft), Car(0, East, North, Forward)], ClosedNorth(0)), false, "Car1", 1, 2 },
        { "a stone stops a sedan", Road(1, [Car(0, West, East, Forward)], stones: [StoneEast]), false, "Stone", 1, 2 },
        { "a shovel drives through a stone", Road(1, [Car(0, West, East, Forward, type: CarMove.CarType.Shovel)], stones: [StoneEast]), true, null, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_tapped_car_s_way_is_decided_by_the_crossings_it_meets(string why, RoadLevel level, bool leaves, string? blocker,
        int pointIndex, int corners)
    {
        // The tapped car is the first in the level's list, so a blocker named Car1 is the second.
        var board = RoadBoard.Of(level);
        var way = CarRules.DetectMove(board, board.Cars[0], []);
        Assert.True(leaves == way.CanMove, why);
        Assert.Equal(blocker, way.Blocker?.Name);
        Assert.Equal(pointIndex, way.PointIndex);
        Assert.Equal(corners, way.Waypoints.Count);
        // The hint must give the same answer as the full detection, or it would point out a car
        // that cannot leave.
        Assert.Equal(way.CanMove, CarRules.IsHintCanMove(board, board.Cars[0]));
        Assert.NotEmpty(way.Notes);
        // A car that drives straight out has no waypoints, as the shovel's row shows, so there is
        // no last leg to measure.
        if (way.CanMove && way.Waypoints.Count > 0)
        {
            var leaving = Vector3.Normalize(way.Waypoints[^1] - way.Waypoints[^2]);
            // A dot product above 0.999 allows the last leg to stray less than three degrees from
            // the way out.
            Assert.True(Vector3.Dot(EscapeRules.WayOut(board.Cars[0].Move, board.Cars[0].Forward), leaving) > 0.999f, why);
        }
    }

    [Fact]
    public void A_light_charges_the_first_and_third_car_through_it_and_a_cleared_board_is_won_whatever_the_steps()
    {
        // The cars queue on the south arm with the first one nearest the crossing, so tapping them
        // in order keeps the road clear for each.
        var play = new RoadPlay(Road(1, [Car(0, South, North, Forward, at: 1.5f), Car(0, South, North, Forward, at: 3.1f), Car(0, South, North, Forward, at: 4.7f)],
            lights: [new(0, 0, North, 2)]));
        Assert.Equal(5, play.Steps);
        var steps = new List<int>();
        foreach (var car in new[] { 0, 1, 2 })
        {
            Assert.True(play.Tap(car)!.CanMove);
            steps.Add(play.Steps);
        }

        // A tap costs one step and a charged pass two more: 5 - 3 = 2, then 2 - 1 = 1, then 1 - 3
        // = -2. The board is still won below zero, because no car is left.
        Assert.Equal([2, 1, -2], steps);
        Assert.Equal([3], play.Contacts);
        Assert.True(play.IsWon);
        Assert.False(play.IsLost);
    }

    [Fact]
    public void A_shovel_takes_up_the_stones_it_drives_through_and_a_board_out_of_steps_is_lost_and_takes_no_more_taps()
    {
        var shovel = new RoadPlay(Road(1, [Car(0, West, East, Forward, type: CarMove.CarType.Shovel), Car(0, South, North, TurnRight)], stones: [StoneEast]));
        // The second car turns right onto the east arm, where the stone stops it. It stays on the
        // board and can leave once the shovel has taken the stone away.
        Assert.False(shovel.Tap(1)!.CanMove);
        Assert.True(shovel.Tap(0)!.CanMove);
        Assert.False(shovel.Board.IsOn(shovel.Board.Stones[0]));
        Assert.True(shovel.Tap(1)!.CanMove);
        Assert.True(shovel.IsWon);

        var jam = new RoadPlay(Road(1, [Car(0, South, North, Forward), Car(0, North, South, Forward)]));
        // The two cars face each other on one road, so neither can leave. Blocked taps cost steps
        // too, and the loop spends the whole budget for two cars.
        for (var tap = 0; tap < EscapeRules.StepBudget(2); tap++) Assert.False(jam.Tap(0)!.CanMove);
        Assert.True(jam.IsLost);
        // A lost board answers null, unlike a blocked tap, which still returns a way with CanMove
        // false.
        Assert.Null(jam.Tap(1));
    }
}
