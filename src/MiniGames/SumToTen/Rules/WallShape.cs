namespace Tambor.TileNumberAdditionScene;

/// <summary>
/// Where the wall stands and how fast it climbs, in world units, with the wall's carrier at height 0 when a board is readied.
/// The scene, the rules and the pilot all measure by these.
/// </summary>
public static class WallShape
{
    /// <summary>A tile's side, which is also the height of a line.</summary>
    public const float TileSize = 1.5f;

    /// <summary>
    /// The first line's height, and the ends of every line, between which its tiles are evenly spaced. The readied wall's top
    /// stands 9.7 below the losing line, some 78 s of rise, with its open numbers low on the screen but whole.
    /// </summary>
    public const float FirstLineY = -4, LineLeft = -3.94f, LineRight = 3.94f, LineDepth = -25;

    /// <summary>The share of its tile that a tile's collider covers: a neighbour is in reach, the tile beyond it is not.</summary>
    public const float ColliderShare = 0.8f;

    /// <summary>Seconds for the wall to rise one unit. A line takes as long to rise its own height as a new one takes to come.</summary>
    public const float UpTimer = 8;

    public const float FrameTimer = UpTimer * TileSize;

    /// <summary>The seconds to survive.</summary>
    public const float CountdownDuration = 600;

    /// <summary>The lines of a readied board, and the line whose middle tiles show their numbers.</summary>
    public const int ReadyLines = 10, FirstOpenLine = 3;

    /// <summary>The positions of the first open line whose numbers show.</summary>
    public const int FirstOpenFrom = 1, FirstOpenTo = 3;

    /// <summary>The bottom edge of the trigger zone along the top of the play area; a tile that reaches it loses.</summary>
    public const float TriggerBottom = 6.3f;

    /// <summary>The lowest centre of a tile that the player can see whole, above the bottom of the screen.</summary>
    public const float LowestInSight = -9;

    public static float ColliderHalf => TileSize * ColliderShare / 2;

    /// <summary>The highest centre a tile can have and still be clear of the trigger.</summary>
    public static float HighestSafe => TriggerBottom - ColliderHalf;

    /// <summary>The height of a line under the wall's carrier, from its number alone.</summary>
    public static float LineY(int line) => FirstLineY - TileSize * line;

    /// <summary>The x of each position in a line of this many tiles, left to right.</summary>
    public static float PositionX(int position, int count) => float.Lerp(LineLeft, LineRight, position / (count - 1f));

    /// <summary>The distance between neighbours in a line.</summary>
    public static float Pitch(int count) => (LineRight - LineLeft) / (count - 1);

    /// <summary>The carrier's height after this many seconds of rising.</summary>
    public static float Rise(float seconds) => MathF.Max(seconds, 0) / UpTimer;
}
