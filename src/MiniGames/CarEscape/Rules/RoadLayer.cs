namespace Tambor.DOZI;

/// <summary>The layers by which the cars' tests tell what stands on the board apart: cars, the special objects, and crossings.</summary>
[Flags]
public enum RoadLayer
{
    None = 0,

    /// <summary>Cars still on the board.</summary>
    Road = 1,

    /// <summary>Stones and walls.</summary>
    Water = 2,

    /// <summary>Crossing marks.</summary>
    DotDrive = 4,
}
