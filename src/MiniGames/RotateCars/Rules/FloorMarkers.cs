namespace Tambor.CarAwayPuzzle;

/// <summary>
/// The one floor of markers that every level stands on: studs in staggered rows, close enough that a nose anywhere on the
/// floor lies over one, so that a car settles on its nearest step wherever it points on the floor and keeps its last
/// heading where its nose points off it.
/// </summary>
public static class FloorMarkers
{
    /// <summary>Half the floor's width and depth, about the origin.</summary>
    public static readonly Vector2 HalfSize = new(4.4f, 6.8f);

    public const float Spacing = 0.8f;

    /// <summary>Of a marker's trigger sphere, whose top is flush with the floor.</summary>
    public const float Radius = 0.38f;

    /// <summary>Half the size of the box that is dropped from over a car's nose onto the markers.</summary>
    public const float Probe = 0.1f;

    public static IReadOnlyList<Vector3> All { get; } = Lay();

    /// <summary>The marker under the nose of a car turned to this yaw; −1 where there is none.</summary>
    public static int Under(Parked car, float yaw) => Under(car.TurnedTo(yaw).Nose);

    /// <summary>The first marker that a small box dropped over this point meets.</summary>
    public static int Under(Vector3 point)
    {
        for (var i = 0; i < All.Count; i++)
        {
            var centre = All[i];
            var (dx, dz) = (MathF.Max(0, MathF.Abs(point.X - centre.X) - Probe), MathF.Max(0, MathF.Abs(point.Z - centre.Z) - Probe));
            if (dx * dx + dz * dz < Radius * Radius) return i;
        }

        return -1;
    }

    static List<Vector3> Lay()
    {
        var rowPitch = Spacing * MathF.Sqrt(3) / 2;
        var (columns, rows) = ((int)(2 * HalfSize.X / Spacing) + 1, (int)(2 * HalfSize.Y / rowPitch) + 1);
        var corner = new Vector2(-(columns - 1) * Spacing / 2, -(rows - 1) * rowPitch / 2);
        var markers = new List<Vector3>();
        for (var row = 0; row < rows; row++)
        {
            var stagger = row % 2 == 0 ? 0 : Spacing / 2;
            for (var column = 0; column < columns - row % 2; column++)
            {
                markers.Add(new Vector3(corner.X + stagger + column * Spacing, -Radius, corner.Y + row * rowPitch));
            }
        }

        return markers;
    }
}
