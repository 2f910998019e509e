namespace Tambor.Kit;

/// <summary>The kit's additions to <see cref="ValueHelper"/>: measuring and resampling a line through points.</summary>
public static class Polylines
{
    extension(ValueHelper)
    {
        /// <summary>Points evenly spaced along the line, from its last point back to its first.</summary>
        public static Vector3[] CalculatePoints(int lenght, Vector3[] originalPos)
        {
            var (route, points) = (Route.Straight(originalPos), new Vector3[lenght]);
            for (var i = 0; i < lenght - 1; i++) points[i] = route.PointAt(route.Length * (1 - i / (lenght - 1f)));
            points[^1] = originalPos[0];
            return points;
        }

        /// <summary>The same as a list, which is left alone if there is no line to follow.</summary>
        public static void CalculateLinePoint(int lenght, Vector3[] originalPos, ref List<Vector3> refPoints)
        {
            if (originalPos.Length < 2) Log.Warning("请确保传入点位大于等于2点");
            else refPoints = [.. CalculatePoints(lenght, originalPos)];
        }

        public static float GetDoMoveTime(float moveSpeed, Vector3[] path) =>
            path.Length < 2 ? 0 : Route.LengthThrough(path, smooth: false) / moveSpeed;
    }
}
