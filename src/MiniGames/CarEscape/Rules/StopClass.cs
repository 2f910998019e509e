namespace Tambor.DOZI;

/// <summary>
/// How far into a turn a car gets before it strikes what stands on the road it turns into, by how far past the crossing
/// that is: it may stop short of the crossing, or drive a share of the arc, or all of it and up to the blocker.
/// </summary>
public static class StopClass
{
    /// <summary>The arc steps driven, and the points to add to the way so far.</summary>
    /// <param name="crossing">The crossing where the car turns.</param>
    /// <param name="arriving">The way the car comes into it.</param>
    /// <param name="leaving">The way of the road it turns into.</param>
    /// <param name="contact">Where it would meet the blocker on that road.</param>
    /// <param name="halfCar">Half the car's length.</param>
    public static (int PointCount, Vector3[] Points) Of(Vector3 crossing, Vector3 arriving, Vector3 leaving, Vector3 contact, float halfCar)
    {
        var distance = Vector3.Distance(contact, crossing);
        return distance switch
        {
            < GameData.IntersectionSideLength => (1, [crossing - arriving * GameData.CarRotRadiu]),
            < 0.5f => (3, [crossing, contact]),
            < 0.9f => (7, [crossing, contact]),
            < 1.2f => (8, [crossing, contact]),
            _ => (10, [crossing, contact - leaving * halfCar]),
        };
    }

    /// <summary>The number that the second crossing of a U-turn writes to the log for each class, in their order.</summary>
    public static int LogNumber(int pointCount) => pointCount switch
    {
        1 => 111,
        3 => 222,
        7 => 333,
        8 => 444,
        _ => 555,
    };
}
