namespace Tambor.RemoveCar;

/// <summary>How a car answers being sent along its axis.</summary>
public enum DriveKind
{
    /// <summary>Nothing is in reach, not even the road: it stays where it is.</summary>
    Stays,

    /// <summary>It already stands close to what is in its way: it jolts and comes back.</summary>
    Bumps,

    /// <summary>It drives up to what is in its way and stops just short.</summary>
    Slides,

    /// <summary>Its way reaches the road, which takes it out of the car park.</summary>
    Leaves,
}
