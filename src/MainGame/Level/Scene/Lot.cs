namespace Tambor;

/// <summary>
/// The plan of the level scene. The board is centred on the origin; the road, the bays and the platform lie beyond it.
/// </summary>
public static class Lot
{
    /// <summary>Every vehicle of a level stands within these, clear of the roads and of the HUD.</summary>
    public const float HalfWidth = 5.3f, HalfDepth = 5.15f;

    /// <summary>The lanes round the board's sides and foot.</summary>
    public const float LaneWidth = 1, SideLaneX = 5.88f, FootLaneZ = -5.95f;

    /// <summary>The road along the bays.</summary>
    public const float RoadWidth = 1.4f, RoadZ = 6.45f, RoadNearEdge = RoadZ - RoadWidth / 2, RoadFarEdge = RoadZ + RoadWidth / 2;

    public const int Bays = 8;
    public const float BayPitch = 1.38f, BayLength = 3, BayYaw = 11, BayZ = 8.8f;

    /// <summary>Where the passengers' platform begins and ends.</summary>
    public const float KerbZ = 10.45f, PlatformEndZ = 13.2f;

    /// <summary>The queue runs from the station's door along the back row, and round into the front row.</summary>
    public const float FrontRowZ = 11.05f, BackRowZ = 12.25f, QueueHeadX = -3.7f, QueueTurnX = 4.75f;

    /// <summary>The middle of a bay, counted from the left.</summary>
    public static Vector3 Bay(int index) => new((index - (Bays - 1) / 2f) * BayPitch, 0, BayZ);
}
