namespace Tambor.RunnerM;

/// <summary>The bounds of a crowd's count and the size of the disc that a count of figures fills.</summary>
public static class CrowdSize
{
    /// <summary>The largest crowd, and the number of figures made for it.</summary>
    public const int MaxUnitCount = 250;

    /// <summary>The radius of one figure's collider.</summary>
    public const float UnitColliderRadius = 0.18f;

    public const float OneDividedByPI = 0.31830987f;

    /// <summary>A figure takes a square as wide as itself.</summary>
    public const float AreaOfUnit = 2 * UnitColliderRadius * (2 * UnitColliderRadius);

    /// <summary>A count as the crowd keeps it: 0 to <see cref="MaxUnitCount"/>.</summary>
    public static int Limit(int count) => Math.Clamp(count, 0, MaxUnitCount);

    /// <summary>The radius of a disc whose area is <paramref name="n"/> squares of one figure's width.</summary>
    public static float Calculate(int n) => MathF.Sqrt(AreaOfUnit * n * OneDividedByPI);

    /// <summary>The crowd's radius at a count, which leaves room for one figure more.</summary>
    public static float RadiusAt(int count) => Calculate(count + 1);
}
