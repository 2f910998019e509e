namespace Tambor.MenByCar;

/// <summary>Which way a released car drives along its side axis.</summary>
public static class Steering
{
    const float Flat = 1e-5f;

    /// <summary>
    /// Forwards in remove mode, or when the release point's world x is below the press's screen x in pixels; otherwise
    /// towards the release point. The two x values are of different spaces, so on a board a few units wide the first
    /// rule nearly always holds and cars drive forwards, which is what the board is laid out for.
    /// </summary>
    public static bool Forwards(Vector3 carPosition, Vector3 sideAxis, Vector3 releasePoint, float pressPixelX, bool removeMode)
    {
        if (removeMode || releasePoint.X < pressPixelX) return true;
        return Vector3.Dot(Flatten(releasePoint - carPosition), Flatten(sideAxis)) > 0;
    }

    static Vector3 Flatten(Vector3 v)
    {
        var flat = v with { Y = 0 };
        return flat.Length() <= Flat ? Vector3.Zero : Vector3.Normalize(flat);
    }
}
