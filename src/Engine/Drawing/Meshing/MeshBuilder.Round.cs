namespace Tambor.Engine;

// Shapes that are round about an axis. Those given by a centre stand along y.
public sealed partial class MeshBuilder
{
    public MeshBuilder Sphere(Vector3 centre, float radius) => Ellipsoid(centre, new Vector3(radius));

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii) =>
        Revolve(centre, Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, sides / 2)), radii);

    /// <summary>The upper half of an ellipsoid, open underneath.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii) =>
        Revolve(foot, Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, sides / 4)), radii);

    public MeshBuilder Cylinder(Vector3 centre, float radius, float height, float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2));
        var (rim, steps) = (new Vector2(radius - bevel, height / 2 - bevel), bevel > 0 ? EdgeSteps : 1);
        return Revolve(centre,
        [
            new(new(0, -height / 2), -Vector2.UnitY),
            .. Arc(rim with { Y = -rim.Y }, bevel, -90, 0, steps),
            .. Arc(rim, bevel, 0, 90, steps),
            new(new(0, height / 2), Vector2.UnitY),
        ]);
    }

    /// <summary>A cylinder from one point to another.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float bevel = 0) =>
        Along(from, to, length => Cylinder(new Vector3(0, length / 2, 0), radius, length, bevel));

    /// <summary>The two points are the centres of its round ends.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius)
    {
        var steps = Math.Max(2, sides / 4);
        return Along(from, to, length =>
            Revolve(Vector3.Zero, [.. Arc(Vector2.Zero, radius, -90, 0, steps), .. Arc(new(0, length), radius, 0, 90, steps)]));
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, float tipRadius = 0) => Along(foot, tip, length =>
        Revolve(Vector3.Zero, Contour.Of([new(0, 0), new(radius, 0), new(tipRadius, length), new(0, length)], closed: false)));

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float tubeRadius) =>
        Revolve(centre, Arc(new(radius, 0), tubeRadius, 0, 360, Math.Max(4, sides / 2)));

    /// <summary>
    /// Spins a profile of (radius, height) points, listed up the outside and, for a vessel, down the inside. Gentle bends
    /// are smooth and sharp ones stay sharp.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, params ReadOnlySpan<Vector2> profile) =>
        Revolve(origin, Contour.Of(profile, closed: false));

    /// <summary>A pipe with flat ends through two or more points.</summary>
    public MeshBuilder Tube(float radius, params ReadOnlySpan<Vector3> path)
    {
        var first = vertices.Count;
        var across = Quaternion.Look(path[1] - path[0]) * Vector3.Right;
        var (before, last) = ((path[1] - path[0]).Unit, path.Length - 1);
        for (var i = 0; i <= last; i++)
        {
            var after = i < last ? (path[i + 1] - path[i]).Unit : before;
            var along = (before + after).Unit;
            across = (across - along * Vector3.Dot(across, along)).Unit;
            if (i == 0) Rings(path[i], along, -along, 0, radius);
            Rings(path[i], along, null, radius);
            if (i == last) Rings(path[i], along, along, radius, 0);
            before = after;
        }

        return Skin(first, sides);

        void Rings(Vector3 centre, Vector3 along, Vector3? normal, params ReadOnlySpan<float> radii)
        {
            foreach (var reach in radii)
            {
                foreach (var spoke in Outline.Circle(1, sides))
                {
                    var outward = across * spoke.X + Vector3.Cross(along, across) * spoke.Y;
                    Add(centre + outward * reach, normal ?? outward);
                }
            }
        }
    }

    static List<Contour.Corner> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Outline.Arc(Vector2.Zero, 1, from, to, steps).Select(normal => new Contour.Corner(centre + normal * radius, normal))];

    /// <summary>Builds a shape of the given length up the y axis, laid from one point to the other.</summary>
    MeshBuilder Along(Vector3 from, Vector3 to, Action<float> shape) => Group(mesh =>
    {
        mesh.Move(from).Turn(Quaternion.Look(to - from)).Turn(pitch: 90);
        shape(Vector3.Distance(from, to));
    });

    MeshBuilder Revolve(Vector3 origin, List<Contour.Corner> profile, Vector3? radii = null)
    {
        var (first, stretch, spokes) = (vertices.Count, radii ?? Vector3.One, Outline.Circle(1, sides));
        foreach (var (point, normal, _) in profile)
        {
            foreach (var spoke in spokes)
                Add(origin + (spoke * point.X).OnGround(point.Y) * stretch, (spoke * normal.X).OnGround(normal.Y) / stretch);
        }

        return Skin(first, sides);
    }
}
