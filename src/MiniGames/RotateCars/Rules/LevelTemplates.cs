/*
 * Holds the car parks as plain data and runs no logic of its own. Yard.Deal turns a template into
 * parked cars, taking each car's index in its list as its Id, so reordering a list renames the
 * cars in a solution. LevelCheck.Problems tests a template against the deck's bounds and for cars
 * standing in one another. No car here names a place, so all keep CarPos.None and snap to the
 * nearest step with no heading ruled out.
 */
namespace Tambor.CarAwayPuzzle;

/// <summary>
/// The five car parks, from a first of three cars that teaches the turn to a packed fifth of sixteen, where whole rows wait
/// on the cars across their way. Level n plays template n, in turn.
/// </summary>
public static class LevelTemplates
{
    /// <summary>
    /// Each car gives the x and z of its rear, not its middle, then its yaw in degrees: 0 faces +z,
    /// 90 faces +x. The collider also reaches behind that point, so leave room there: a Two is 2.6
    /// long about a middle 1 ahead, so it runs from 0.3 behind the rear to 2.3 ahead. The first
    /// car, at x −2.2 with yaw 90, thus covers x −2.5 to 0.1.
    /// </summary>
    public static IReadOnlyList<LevelPlan> All { get; } =
    [
        new("Face to face",
        [
            new(CarShape.Two, -2.2f, -2.2f, 90),
            new(CarShape.One, 1.6f, -1.3f, 240),
            new(CarShape.Three, -1.5f, 1.5f, 0),
        ]),
        new("Buses in the way",
        [
            new(CarShape.Three, -2.4f, 1.76f, 180),
            new(CarShape.Three, 1.2f, 1.76f, 180),
            new(CarShape.Three, 2.4f, -1.24f, 0),
            new(CarShape.One, 0, -2.34f, 180),
            new(CarShape.One, -2.4f, -3.3f, 0),
            new(CarShape.One, 1.2f, -5.36f, 0),
        ]),
        new("Two rows",
        [
            new(CarShape.Three, 1.2f, 4.85f, 180),
            new(CarShape.Three, 2.4f, 4.85f, 180),
            new(CarShape.Three, -2.4f, 1.85f, 0),
            new(CarShape.Two, -2.4f, 0.75f, 180),
            new(CarShape.Two, -1.2f, 0.75f, 180),
            new(CarShape.Two, 0, 0.75f, 180),
            new(CarShape.Two, 1.2f, -1.25f, 0),
            new(CarShape.Two, 2.4f, -1.25f, 0),
            new(CarShape.Three, 0, -3.85f, 280),
        ]),
        new("Minis boxed in",
        [
            new(CarShape.Three, -2.4f, 4.33f, 180),
            new(CarShape.Three, -1.2f, 4.33f, 180),
            new(CarShape.Three, 0, 4.33f, 180),
            new(CarShape.Three, 1.2f, 4.33f, 180),
            new(CarShape.Three, 3.6f, 4.33f, 180),
            new(CarShape.One, 2.4f, -0.25f, 60),
            new(CarShape.One, -2.4f, -0.73f, 0),
            new(CarShape.One, -1.2f, -0.73f, 0),
            new(CarShape.One, 0, -0.73f, 0),
            new(CarShape.One, 1.2f, -0.73f, 0),
            new(CarShape.Three, -2.4f, -1.83f, 180),
            new(CarShape.Three, 1.2f, -1.83f, 180),
        ]),
        new("Full house",
        [
            new(CarShape.Two, 0, 5.4f, 180),
            new(CarShape.Two, 2.4f, 5.4f, 180),
            new(CarShape.Two, -3.6f, 4.4f, 90),
            new(CarShape.Two, 1.2f, 3.4f, 0),
            new(CarShape.Two, -2.4f, 2.3f, 180),
            new(CarShape.Two, -1.2f, 2.3f, 180),
            new(CarShape.Two, 0, 2.3f, 180),
            new(CarShape.Two, 1.2f, 2.3f, 180),
            new(CarShape.Two, 2.4f, 0.3f, 0),
            new(CarShape.Two, -2.4f, -0.8f, 180),
            new(CarShape.Two, 0, -0.8f, 180),
            new(CarShape.Two, 1.2f, -0.8f, 180),
            new(CarShape.Two, -1.2f, -2.8f, 0),
            new(CarShape.Two, 2.4f, -2.8f, 0),
            new(CarShape.Two, 0, -4.9f, 90),
            new(CarShape.Two, -2.4f, -5.9f, 0),
        ]),
    ];
}
