namespace Tambor.CarAwayPuzzle;

/// <summary>How a dragged car's heading follows the finger: a share of the way each frame, and only away from a side that touches.</summary>
public static class Steering
{
    /// <summary>
    /// The heading after a frame's turn toward <paramref name="dir"/>, or the same heading when the side that touched at
    /// <paramref name="currentDir"/> forbids that way. The share is clamped to [0, 1].
    /// </summary>
    public static Vector3 Turn(Vector3 forward, Vector3 dir, RotateDirection canRotate, Vector3 currentDir, float share)
    {
        if (canRotate != RotateDirection.None)
        {
            var angle = SignedAngle(currentDir, dir);
            if (canRotate == RotateDirection.Right ? angle <= 0 : angle >= 0) return forward;
        }

        return forward + (dir - forward) * Math.Clamp(share, 0, 1);
    }

    /// <summary>The angle about the world's up axis, in degrees: positive with the clock seen from above.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to)
    {
        var unsigned = Vector3.Angle(from, to);
        return Vector3.Dot(Vector3.UnitY, Vector3.Cross(from, to)) >= 0 ? unsigned : -unsigned;
    }

    /// <summary>From a car's rear toward the finger's point on the floor; zero when they are as good as the same point.</summary>
    public static Vector3 Toward(Vector3 rear, Vector3 point)
    {
        var offset = (point - rear) with { Y = 0 };
        return offset.Length() <= 1e-5f ? Vector3.Zero : offset.Unit;
    }
}
