namespace Tambor.YLPXC;

/// <summary>
/// A taller screen than 18.5 : 9 widens the view a little, up to four degrees; and the camera comes as near as it can while
/// what must be seen lies between the HUD's top and bottom rows.
/// </summary>
public static class CameraFit
{
    const float Proportion = 37f / 18;
    const float Narrowest = 60, Widest = 64;

    /// <summary>The band of the screen left to the scene, as fractions of its height from the bottom, and of its half width.</summary>
    const float Bottom = 340f / 1920, Top = 1690f / 1920, Side = 0.99f;

    const float NearestDistance = 10, FarthestDistance = 90, DistanceStep = 0.25f;
    const int CentringPasses = 4;

    public static float FieldOfView(float width, float height) => Math.Clamp(60 * (height / width / Proportion), Narrowest, Widest);

    /// <summary>A screen wider than 18.5 : 9 fits the canvas to its height.</summary>
    public static bool MatchesHeight(float width, float height) => height / width / Proportion < 1;

    /// <summary>Places a turned camera as near as the points allow, centred in the band.</summary>
    public static void Frame(Node camera, IReadOnlyList<Vector3> points)
    {
        var view = camera.Get<Camera>();
        var slope = MathF.Tan(view.FieldOfView * MathF.PI / 360);
        var aspect = Screen.Size.X / Screen.Size.Y;
        var (forward, up, right) = (camera.Forward, camera.Up, camera.Right);
        var centre = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count;
        var (top, bottom) = (Top * 2 - 1, Bottom * 2 - 1);
        for (var distance = NearestDistance; distance <= FarthestDistance; distance += DistanceStep)
        {
            var look = centre;
            for (var pass = 0; pass < CentringPasses; pass++)
            {
                var (low, high, left, farRight) = Extent(look - forward * distance);
                look += up * (((low + high) / 2 - (top + bottom) / 2) * distance * slope);
                look += right * ((left + farRight) / 2 * distance * slope * aspect);
            }

            var (y0, y1, x0, x1) = Extent(look - forward * distance);
            if (y1 - y0 > top - bottom || x1 - x0 > 2 * Side) continue;
            camera.Position = look - forward * distance;
            return;
        }

        camera.Position = centre - forward * FarthestDistance;

        (float Low, float High, float Left, float Right) Extent(Vector3 eye)
        {
            var (low, high, left, farRight) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
            foreach (var point in points)
            {
                var offset = point - eye;
                var depth = Vector3.Dot(offset, forward);
                var (y, x) = (Vector3.Dot(offset, up) / (depth * slope), Vector3.Dot(offset, right) / (depth * slope * aspect));
                (low, high, left, farRight) = (MathF.Min(low, y), MathF.Max(high, y), MathF.Min(left, x), MathF.Max(farRight, x));
            }

            return (low, high, left, farRight);
        }
    }
}
