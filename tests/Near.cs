/*
 * Compares vectors by the distance between them, so the tolerance bounds the whole offset and not
 * each component.
 */
namespace Tambor.Tests;

/// <summary>Equality of vectors, to within rounding.</summary>
static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Uses the other overload with z at 0 on both sides.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-2f) =>
        Equal(expected.WithZ(0), actual.WithZ(0), tolerance);
}
