namespace Tambor.DOZI;

/// <summary>The road board's constants, and the physics layers by which the cars' casts tell cars, blockers and crossings apart.</summary>
public static class GameData
{
    /// <summary>A straight car that leaves is sent this far ahead.</summary>
    public const float CarMoveDistance = 50;

    /// <summary>Every drive and bounce, in units a second.</summary>
    public const float CarMoveSpd = 13;

    public const float CarRayDectectDistance = 50;

    /// <summary>The radius of a turn's rounded corner.</summary>
    public const float CarRotRadiu = 0.4f;

    /// <summary>A corner is sampled at a tenth to nine tenths of the turn.</summary>
    public const int CarCornerPoints = 10;

    /// <summary>The radius of the straight look-ahead, and how far a car backs off or reaches past a crossing.</summary>
    public const float IntersectionSideLength = 0.3f;

    /// <summary>How far from its centre a crossing looks for its wall.</summary>
    public const float FindWallRadiu = 0.85f;

    /// <summary>A crossing allows a turn that points at least this many degrees away from its wall.</summary>
    public const float CanRotAngle = 5;

    /// <summary>The levels that the developer's level chooser offers.</summary>
    public const int TotalLevelNum = 100;

    public const float HeliFlySpd = 10;

    /// <summary>Cars.</summary>
    public static readonly Layer Road = new(8);

    /// <summary>Stones and walls.</summary>
    public static readonly Layer Water = new(9);

    /// <summary>Crossing marks.</summary>
    public static readonly Layer DotDrive = new(10);

    /// <summary>Cars that have left, or that are casting and must not see themselves.</summary>
    public static readonly Layer VFX = new(11);

    public static LayerMask CarAndSpecialLayerAndIntersetionLayer => Road | Water | DotDrive;

    public static LayerMask CarAndIntersectionLayer => Road | DotDrive;

    public static LayerMask CarAndSpecialLayer => Road | Water;

    public static LayerMask OnlyIntersectionLayer => DotDrive;

    public static LayerMask OnlyCarLayer => Road;

    /// <summary>Nothing casts against it.</summary>
    public static LayerMask UnCollideLayer => VFX;

    /// <summary>The pass panel calls it; a level's number moves on by the controller alone.</summary>
    public static void LevelNumPlus()
    {
    }
}
