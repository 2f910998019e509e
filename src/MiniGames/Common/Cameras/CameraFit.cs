namespace Tambor.MiniGames;

/// <summary>
/// Frames given world points inside the band of the screen that the HUD leaves free, keeping the camera's turn. A perspective
/// camera keeps its field of view and comes as near as the points allow; an orthographic one keeps its depth and takes the
/// smallest size that holds them. Either centres them in the band.
/// </summary>
public static class CameraFit
{
    /// <summary>How near and how far a perspective camera may stand from the points' middle, and the steps it tries between.</summary>
    const float NearestDistance = 10, FarthestDistance = 90, DistanceStep = 0.25f;

    /// <summary>How far, as a share of half the screen, centred points may stray past the band by rounding.</summary>
    const float Slack = 1e-4f;

    /// <summary>Seen from nearer, the points shift in the view, so the camera is recentred a few times at each distance.</summary>
    const int CentringPasses = 4, RefiningPasses = 12;

    /// <summary>An orthographic camera never shrinks below this, even for a single point.</summary>
    const float SmallestHalfHeight = 0.01f;

    /// <summary>A shift of an orthographic camera below this share of its size is rounding, and no shift at all.</summary>
    const float Rounding = 1e-5f;

    public static void Frame(Node camera, ReadOnlySpan<Vector3> points, ScreenBand band)
    {
        if (points.IsEmpty) throw new ArgumentException("A camera is framed round at least one point.", nameof(points));
        if (camera.Get<Camera>().IsOrthographic) FrameOrthographic(camera, points, band);
        else FramePerspective(camera, points, band);
    }

    static void FrameOrthographic(Node camera, ReadOnlySpan<Vector3> points, ScreenBand band)
    {
        // Turned axes come out a hair longer or shorter than one, which would scale every distance measured along them.
        var (right, up) = (Vector3.Normalize(camera.Right), Vector3.Normalize(camera.Up));
        var middle = Middle(points);
        var (low, high, left, farRight) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        foreach (var point in points)
        {
            var (x, y) = (Vector3.Dot(point - middle, right), Vector3.Dot(point - middle, up));
            (low, high, left, farRight) = (MathF.Min(low, y), MathF.Max(high, y), MathF.Min(left, x), MathF.Max(farRight, x));
        }

        var (bottom, top) = band.Rows;
        var halfHeight = MathF.Max(
            MathF.Max((high - low) / (top - bottom), (farRight - left) / (2 * band.Width * Screen.Aspect)), SmallestHalfHeight);
        camera.Get<Camera>().HalfHeight = halfHeight;

        // The camera moves only across its view, so that its depth, and what its near and far planes cut, stay as they were;
        // one that already looks at the right place is not nudged by rounding.
        var offset = camera.Position - middle;
        var shift = right * ((left + farRight) / 2 - Vector3.Dot(offset, right))
            + up * ((low + high) / 2 - band.Middle * halfHeight - Vector3.Dot(offset, up));
        if (shift.Length() > Rounding * halfHeight) camera.Position += shift;
    }

    static void FramePerspective(Node camera, ReadOnlySpan<Vector3> points, ScreenBand band)
    {
        var (slope, near) = (MathF.Tan(camera.Get<Camera>().FieldOfView * MathF.PI / 360), camera.Get<Camera>().Near);
        var aspect = Screen.Size.X / Screen.Size.Y;
        var (forward, up, right) = (camera.Forward, camera.Up, camera.Right);
        var centre = Middle(points);
        var (bottom, top) = band.Rows;
        for (var distance = NearestDistance; distance <= FarthestDistance; distance += DistanceStep)
        {
            var look = centre;
            if (!InFront(points, look - forward * distance)) continue;
            for (var pass = 0; pass < CentringPasses; pass++)
            {
                var (low, high, left, farRight) = Extent(points, look - forward * distance);
                look += up * (((low + high) / 2 - (top + bottom) / 2) * distance * slope);
                look += right * ((left + farRight) / 2 * distance * slope * aspect);
            }

            // Those passes take every point to be as deep as the middle. A deep scene seen from near needs more, which weigh
            // the nearest and farthest points by their own depths; a shallow one is centred already and skips them.
            for (var pass = 0; pass < RefiningPasses; pass++)
            {
                var edges = Edges(points, look - forward * distance);
                var (upward, across) = ((edges.Low + edges.High) / 2 - (top + bottom) / 2, (edges.Left + edges.Right) / 2);
                if (MathF.Abs(upward) <= Slack && MathF.Abs(across) <= Slack) break;
                look += up * (2 * upward / (1 / (edges.LowDepth * slope) + 1 / (edges.HighDepth * slope)));
                look += right * (2 * across / (1 / (edges.LeftDepth * slope * aspect) + 1 / (edges.RightDepth * slope * aspect)));
            }

            var (y0, y1, x0, x1) = Extent(points, look - forward * distance);

            // Where the points are deep, the centring may not settle in so few passes, so the band's edges are checked too.
            var fits = y1 - y0 <= top - bottom && x1 - x0 <= 2 * band.Width && InFront(points, look - forward * distance)
                && y0 >= bottom - Slack && y1 <= top + Slack && x0 >= -band.Width - Slack && x1 <= band.Width + Slack;
            if (!fits) continue;
            camera.Position = look - forward * distance;
            return;
        }

        camera.Position = centre - forward * FarthestDistance;

        // Too near a deep scene, the points nearest the camera would be behind it, or cut off by its near plane.
        bool InFront(ReadOnlySpan<Vector3> points, Vector3 eye)
        {
            foreach (var point in points)
            {
                if (Vector3.Dot(point - eye, forward) <= near) return false;
            }

            return true;
        }

        // The outermost points each way, and how deep each of them lies.
        (float Low, float LowDepth, float High, float HighDepth, float Left, float LeftDepth, float Right, float RightDepth) Edges(
            ReadOnlySpan<Vector3> points, Vector3 eye)
        {
            var edges = (Low: float.MaxValue, LowDepth: 1f, High: float.MinValue, HighDepth: 1f,
                Left: float.MaxValue, LeftDepth: 1f, Right: float.MinValue, RightDepth: 1f);
            foreach (var point in points)
            {
                var offset = point - eye;
                var depth = Vector3.Dot(offset, forward);
                var (y, x) = (Vector3.Dot(offset, up) / (depth * slope), Vector3.Dot(offset, right) / (depth * slope * aspect));
                if (y < edges.Low) (edges.Low, edges.LowDepth) = (y, depth);
                if (y > edges.High) (edges.High, edges.HighDepth) = (y, depth);
                if (x < edges.Left) (edges.Left, edges.LeftDepth) = (x, depth);
                if (x > edges.Right) (edges.Right, edges.RightDepth) = (x, depth);
            }

            return edges;
        }

        // Where the points show, from −1 to 1 across the screen's height and width.
        (float Low, float High, float Left, float Right) Extent(ReadOnlySpan<Vector3> points, Vector3 eye)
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

    static Vector3 Middle(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points) sum += point;
        return sum / points.Length;
    }
}
