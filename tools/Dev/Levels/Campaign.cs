/*
 * Turns a level ID into a finished level. ID 0 is a board placed by hand; every other ID picks a
 * row of the recipe table, which LevelBuilder works out into a board with the ID as its seed. A
 * recipe gives amounts and shapes, not positions: Grid and FloorPlan read from it the number of
 * vehicles, the silhouette, the yaw, the garages and the belt. GaragePairs counts pairs, so 1 sets
 * aside the cells of two garages, and a Belt above zero takes a strip of the lot away from the
 * vehicles. The order of the rows is therefore part of the data.
 */
using static Tambor.Dev.Levels.Silhouette;
using static Tambor.Dev.Levels.Weave;

namespace Tambor.Dev.Levels;

/// <summary>
/// The fifty levels. Each new thing arrives alone on an easy board; every fifth level is a peak, and the next a rest.
/// </summary>
static class Campaign
{
    /// <summary>
    /// A spiral that comes undone from vehicle 3, through the car, the van and the bus. The guide's card lies above it.
    /// </summary>
    static readonly SO_MainLevelInfo Tutorial = new(
        new LevelBoard(1.85f, [new(0.24f), new(0.16f), new(0.24f), new(0.4f)], []),
        [
            new(E_VehicleType.Car_4Seat, -2.6f, -3.2f, 90),
            new(E_VehicleType.Car_6Seat, -3.6f, 0.1f, 180),
            new(E_VehicleType.Car_10Seat, 0.1f, 1, 270),
            new(E_VehicleType.Car_6Seat, 3.75f, -2.2f, 0),
        ]);

    /// <summary>Level 2 onwards.</summary>
    static readonly IReadOnlyList<Recipe> Recipes =
    [
        new(8, Square, 0, Rings, 4, 1) { Random = 1 },
        new(12, Diamond, 45, Mixed, 4, 1) { Random = 0.75f },
        new(14, Square, 0, Basket, 4, 1) { Random = 0.55f, Hidden = 4 },
        new(20, Heart, 45, Mixed, 5, 0.9f) { Random = 0.35f },
        new(20, Cross, 0, Rings, 5, 1) { Random = 0.35f, Hidden = 3 },
        new(18, Square, 0, Mixed, 6, 1) { Random = 0.25f, GaragePairs = 1 },
        new(28, Disc, 45, Rings, 6, 0.9f) { Random = 0.2f, Hidden = 5 },
        new(28, Pyramid, 0, Mixed, 6, 0.9f) { Random = 0.15f, GaragePairs = 1 },
        new(40, Square, 45, Mixed, 6, 0.7f) { Hidden = 6 },

        new(26, Square, 0, Basket, 6, 0.95f) { Belt = 6 },
        new(38, Butterfly, 45, Rays, 6, 0.85f),
        new(38, Ring, 0, Rings, 7, 0.85f) { Hidden = 7 },
        new(36, Diamond, 45, Basket, 7, 0.8f) { GaragePairs = 1 },
        new(50, Heart, 0, Mixed, 7, 0.6f) { Hidden = 8 },
        new(32, Shield, 45, Mixed, 7, 0.9f) { Belt = 7 },
        new(42, Courtyard, 0, Basket, 7, 0.8f) { GaragePairs = 1, PerGarage = 4 },
        new(44, Disc, 25, Rings, 7, 0.75f) { Hidden = 8 },
        new(44, Hourglass, 0, Mixed, 8, 0.7f) { Hidden = 6, GaragePairs = 1 },
        new(54, Square, 45, Basket, 8, 0.55f) { Hidden = 8, GaragePairs = 1 },

        new(40, Arrow, 45, Mixed, 7, 0.85f) { Hidden = 5 },
        new(40, Crown, 0, Mixed, 8, 0.75f) { Belt = 8, Hidden = 5 },
        new(48, Saltire, 45, Rays, 8, 0.7f) { Hidden = 8 },
        new(48, Horseshoe, 0, Rings, 8, 0.7f) { GaragePairs = 2 },
        new(60, Disc, 45, Mixed, 8, 0.5f) { Hidden = 12 },
        new(42, Twins, 0, Basket, 7, 0.85f) { Hidden = 6 },
        new(42, Square, 45, Rings, 8, 0.7f) { Belt = 8, GaragePairs = 1 },
        new(54, Clover, 0, Mixed, 8, 0.65f) { Hidden = 10 },
        new(52, Heart, 45, Rings, 8, 0.6f) { Hidden = 8, GaragePairs = 1, PerGarage = 4 },
        new(46, Square, 0, Rings, 8, 0.5f) { Hidden = 10, GaragePairs = 1, Belt = 8 },

        new(46, Diamond, 0, Rings, 8, 0.8f) { Hidden = 8 },
        new(54, Ring, 45, Basket, 8, 0.65f) { Hidden = 8, GaragePairs = 1 },
        new(46, Pyramid, 0, Basket, 8, 0.65f) { Hidden = 8, Belt = 9 },
        new(56, Square, 335, Basket, 8, 0.55f) { Hidden = 12 },
        new(52, Cross, 0, Mixed, 8, 0.45f) { Hidden = 10, GaragePairs = 2 },
        new(48, Hourglass, 45, Mixed, 8, 0.75f) { Hidden = 8 },
        new(54, Butterfly, 0, Rings, 8, 0.6f) { Hidden = 10, GaragePairs = 1, PerGarage = 4 },
        new(48, Disc, 45, Rays, 8, 0.55f) { Hidden = 10, Belt = 9 },
        new(60, Shield, 0, Basket, 8, 0.5f) { Hidden = 14, GaragePairs = 1 },
        new(56, Square, 45, Mixed, 8, 0.4f) { Hidden = 14, GaragePairs = 2 },

        new(52, Arrow, 0, Rays, 8, 0.7f) { Hidden = 10 },
        new(58, Clover, 45, Rings, 8, 0.55f) { Hidden = 12 },
        new(48, Courtyard, 0, Mixed, 8, 0.55f) { Hidden = 10, Belt = 9 },
        new(60, Disc, 20, Basket, 8, 0.5f) { Hidden = 14, GaragePairs = 1 },
        new(58, Crown, 0, Basket, 8, 0.4f) { Hidden = 16, GaragePairs = 1, PerGarage = 5 },
        new(54, Horseshoe, 45, Mixed, 8, 0.65f) { Hidden = 10 },
        new(54, Ring, 0, Mixed, 8, 0.5f) { Hidden = 14, GaragePairs = 2 },
        new(48, Square, 45, Basket, 8, 0.45f) { Hidden = 12, GaragePairs = 1, Belt = 10 },
        new(62, Heart, 45, Mixed, 8, 0.4f) { Hidden = 16, GaragePairs = 1 },
        new(54, Square, 0, Mixed, 8, 0.4f) { Hidden = 14, GaragePairs = 1, PerGarage = 4, Belt = 10 },
    ];

    /// <summary>
    /// IDs count from 0 while the table starts at ID 1, hence the step back by one: ID 10 takes
    /// Recipes[9], the square of 26 vehicles with Belt = 6, and builds it with seed 10. The table
    /// has 49 rows, so the last ID is 49, and a negative or larger one throws. As the seed is the
    /// ID, a recipe inserted in the middle moves each later one to a new ID and a new seed, and may
    /// so change its board; adding at the end leaves the others as they are. ID 0 gives the same
    /// shared object at each call, the others a newly built one.
    /// </summary>
    public static SO_MainLevelInfo Build(int levelID) =>
        levelID == 0 ? Tutorial : new LevelBuilder(Recipes[levelID - 1], seed: levelID).Build();
}
