using static Tambor.DOZI.CarMove.MoveDir;
using static Tambor.DOZI.Side;

namespace Tambor.DOZI;

/// <summary>The ten hand-made boards, from two cars at one crossing to a town of eleven, in the order they are played.</summary>
public static class RoadLevels
{
    public static IReadOnlyList<RoadLevel> All { get; } =
    [
        // One crossing: the car in front must go first.
        Level(1, 1,
            cars: [Car(0, 0, South, North, Forward), Car(0, 0, North, North, Forward)]),

        // A turn, and a car that waits for it.
        Level(1, 1,
            cars: [Car(0, 0, West, East, TurnLeft), Car(0, 0, North, North, Forward), Car(0, 0, East, West, Forward)]),

        // A T where a car can turn only one way.
        Level(2, 1, closed: [(1, 0, South)],
            cars:
            [
                Car(1, 0, North, South, TurnRight), Car(0, 0, North, North, Forward), Car(0, 0, East, West, Forward),
                Car(0, 0, South, North, TurnLeft),
            ]),

        // Four crossings and a traffic light, which no car's way out needs to cross: its steps are the two to spare.
        Level(2, 2,
            cars:
            [
                Car(0, 0, East, East, Forward), Car(1, 0, East, West, TurnRight), Car(1, 0, North, South, Forward),
                Car(0, 1, East, East, TurnRight), Car(0, 0, North, North, Forward),
            ],
            lights: [At(0, 1, West)]),

        // A stone that only the shovel can clear.
        Level(2, 2,
            cars:
            [
                Car(0, 0, East, West, Forward), Car(0, 1, South, South, TurnRight, CarMove.CarType.Shovel),
                Car(1, 0, North, North, Forward), Car(1, 1, North, South, TurnLeft), Car(0, 1, East, East, Forward),
                Car(1, 1, East, East, Forward),
            ],
            stones: [At(0, 0, West)]),

        // A U-turn, and a pedestrian on a crossing.
        Level(3, 2, closed: [(1, 1, North)],
            cars:
            [
                Car(1, 0, South, North, AroundRight), Car(1, 0, East, East, Forward), Car(2, 0, South, North, Forward),
                Car(0, 1, East, East, TurnLeft), Car(1, 1, East, East, Forward), Car(0, 0, North, South, TurnLeft),
                Car(0, 0, West, East, Forward),
            ],
            walkers: [At(0, 0, East)]),

        // Two corners at the top, one road out between them, and a light.
        Level(3, 2, closed: [(0, 1, North), (0, 1, West), (2, 1, North), (2, 1, East)],
            cars:
            [
                Car(0, 1, East, East, TurnLeft), Car(2, 1, West, West, TurnRight), Car(1, 1, North, South, Forward),
                Car(1, 0, South, South, Forward), Car(0, 0, North, South, TurnLeft), Car(1, 0, East, East, Forward),
                Car(2, 0, North, South, TurnRight), Car(0, 0, West, East, Forward),
            ],
            lights: [At(1, 0, North)]),

        // Nine crossings: a stone, the shovel and a U-turn.
        Level(3, 3, closed: [(2, 2, North)],
            cars:
            [
                Car(0, 0, East, West, Forward), Car(0, 1, South, South, TurnRight, CarMove.CarType.Shovel),
                Car(1, 0, North, North, Forward), Car(1, 1, North, South, TurnLeft), Car(1, 2, North, North, Forward),
                Car(2, 0, North, North, AroundLeft), Car(1, 0, East, East, Forward), Car(2, 1, East, East, Forward),
                Car(0, 1, East, West, Forward),
            ],
            stones: [At(0, 0, West)]),

        // A pedestrian, a light and a truck in a town of nine crossings.
        Level(3, 3, closed: [(0, 2, North), (0, 2, West)],
            cars:
            [
                Car(0, 2, East, West, TurnLeft), Car(1, 2, North, North, Forward), Car(1, 1, North, South, Forward, CarMove.CarType.Truck),
                Car(1, 0, South, South, Forward), Car(0, 0, East, East, Forward), Car(1, 0, East, East, Forward),
                Car(2, 0, North, South, TurnRight), Car(2, 1, North, North, Forward), Car(2, 2, East, East, Forward),
                Car(0, 1, East, East, Forward),
            ],
            lights: [At(1, 1, East)],
            walkers: [At(0, 1, South)]),

        // Everything at once.
        Level(3, 3, closed: [(1, 2, North), (2, 0, South)],
            cars:
            [
                Car(0, 0, East, West, Forward), Car(0, 1, South, South, TurnRight, CarMove.CarType.Shovel),
                Car(1, 0, North, South, TurnLeft), Car(1, 1, North, South, TurnLeft), Car(1, 2, East, East, Forward),
                Car(2, 1, South, South, TurnRight), Car(2, 2, North, North, Forward), Car(0, 1, East, East, Forward),
                Car(1, 1, East, West, TurnLeft, CarMove.CarType.Truck), Car(2, 0, East, East, Forward),
                Car(0, 2, North, North, Forward),
            ],
            stones: [At(0, 0, West)],
            lights: [At(2, 1, North)],
            walkers: [At(1, 0, South)]),
    ];

    /// <summary>A place on a road, two units out of a crossing: the middle between two crossings.</summary>
    static RoadLevel.Spot At(int column, int row, Side toward, float at = RoadLevel.Spacing / 2) => new(column, row, toward, at);

    static RoadLevel.CarSpot Car(int column, int row, Side toward, Side heading, CarMove.MoveDir move,
        CarMove.CarType type = CarMove.CarType.Sedan) => new(At(column, row, toward), heading, move, type);

    /// <summary>A board whose closed ways are closed from both ends.</summary>
    static RoadLevel Level(int columns, int rows, (int Column, int Row, Side Side)[]? closed = null, RoadLevel.CarSpot[]? cars = null,
        RoadLevel.Spot[]? stones = null, RoadLevel.Spot[]? lights = null, RoadLevel.Spot[]? walkers = null)
    {
        var arms = new List<RoadLevel.Arm>();
        foreach (var (column, row, side) in closed ?? [])
        {
            arms.Add(new(column, row, side));
            var (next, nextRow) = RoadLevel.Next(column, row, side);
            if (next >= 0 && next < columns && nextRow >= 0 && nextRow < rows) arms.Add(new(next, nextRow, side.Opposite()));
        }

        return new RoadLevel(columns, rows, arms, cars ?? [], stones ?? [], lights ?? [], walkers ?? []);
    }
}
