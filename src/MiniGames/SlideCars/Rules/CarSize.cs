namespace Tambor.RemoveCar;

/// <summary>How a size of car meets what is in its way. The distances are those of the box cast from its pivot.</summary>
/// <param name="ContactDistance">Anything nearer is bumped instead of driven up to.</param>
/// <param name="Forward">How far short of the hit a forward slide ends.</param>
/// <param name="Backward">The same for a backward slide.</param>
/// <param name="Cells">How many squares of a board's map it takes.</param>
public sealed record CarSize(float ContactDistance, float Forward, float Backward, int Cells)
{
    public const float Width = 1.6f;
    public const float Height = 1.6f;

    /// <summary>How far a car reaches beyond its stopping distance: less than the cast box, so it stops clear.</summary>
    const float Overhang = 0.35f;

    static readonly CarSize Little = new(1.6f, 1.25f, 1.25f, Cells: 2);
    static readonly CarSize Middle = new(1.8f, 1.7f, 1.3f, Cells: 2);
    static readonly CarSize Large = new(2.1f, 2.1f, 1.6f, Cells: 3);

    /// <summary>The half extents of the box that is cast ahead of a car. It does not turn with the car.</summary>
    public static Vector3 Probe => new(0.4f, 0.5f, 0.5f);

    public float Length => Forward + Backward + 2 * Overhang;

    /// <summary>How far ahead of its pivot a car's middle lies.</summary>
    public float Offset => (Forward - Backward) / 2;

    /// <summary>The size of its collider, which stands on the ground about its middle.</summary>
    public Vector3 Extent => new(Width, Height, Length);

    /// <summary>The middle of its collider, from its pivot.</summary>
    public Vector3 Centre => new(0, Height / 2, Offset);

    public static CarSize Of(CarType type) => type switch
    {
        CarType.littleCar => Little,
        CarType.MiddleCar => Middle,
        CarType.LargeCar => Large,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "小车的类型出现错误！"),
    };

    public float Shortening(bool forward) => forward ? Forward : Backward;
}
