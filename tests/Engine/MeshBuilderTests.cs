/*
 * Checks the geometry that the builder makes by measuring the finished triangles. Triangles turns
 * the index list into corner triples, and Facing gives each one's normal with a length of twice
 * its area. Volumes and areas are sums over these, so a missing or reversed face changes the
 * number. Other tests look at the vertices themselves: their colours, their paint and whether
 * equal ones were merged. Solids feeds both the theory on volumes and the check for duplicates.
 */
namespace Tambor.Tests.Engine;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of 1 by 2 and 2 by 1, with an area of 4, listed clockwise. It has one inward corner, at
    /// (1, 1).
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(3, 1), new(3, 0)];

    /// <summary>
    /// The volumes are those of the ideal shapes. The cup is a cylinder of 8π less a hollow of π,
    /// so 7π or 21.99; the tapered box is 4 less a quarter, since its width halves towards one end.
    /// A new shape needs its volume here and is then tested by name.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(5, 0, 0), new(1, 2, 3)), 6),
        ["rounded box"] = (m => m.RoundedBox(default, new(1, 2, 3), 0.1f), 5.95f),
        ["tapered box"] = (m => m.RoundedBox(default, new(2, 1, 2), 0.02f, taper: new(0.5f, 1)), 3),
        ["ellipsoid"] = (m => m.Ellipsoid(default, new(1, 2, 0.5f)), 4.19f),
        ["cylinder"] = (m => m.Rod(new(1, 1, 1), new(1, 1, 3), 1, bevel: 0.05f), 6.28f),
        ["capsule"] = (m => m.Capsule(default, new(0, -2, 0), 1), 10.47f),
        ["cone"] = (m => m.Cone(default, new(3, 0, 0), 1), 3.14f),
        ["torus"] = (m => m.Torus(default, 2, 0.5f), 9.87f),
        ["cup"] = (m => m.Lathe(default, new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(0, 1)), 21.99f),
        ["concave, clockwise outline"] = (m => m.Extrude(default, Ell, 2, bevel: 0.03f), 8),
        ["tube"] = (m => m.Tube(0.2f, new(0, 0, 0), new(0, 4, 0), new(1, 8, 0)), 1.02f),
        ["mirrored"] = (m => m.Mirrored(half => half.Turn(20, 30).Box(new(3, 0, 0), Vector3.One)), 2),
        ["appended, flipped"] = (m => m.Scale(2, -1, 1).Append(new MeshBuilder().Detail(48).Sphere(default, 1).Build()), 8.38f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, expected) = Solids[name];
        var mesh = new MeshBuilder().Detail(48).Move(3, 4, 5).Group(shape).Build();

        // Away from the origin, a hole or a face turned inwards changes the signed volume.
        var volume = Triangles(mesh).Sum(t => Vector3.Dot(t[0].Position, Facing(t))) / 6;
        // The 2 percent allows for flat facets in place of curves and for what bevels cut away.
        Assert.InRange(volume, expected * 0.98f, expected * 1.02f);
        Assert.All(Triangles(mesh), t => Assert.All(t, vertex =>
        {
            Assert.Equal(1, vertex.Normal.Length(), 3);
            // A smooth vertex normal may lean away from its triangle by up to about 53 degrees,
            // whose cosine is 0.6. One that points inwards gives a negative number and fails.
            Assert.InRange(Vector3.Dot(vertex.Normal, Vector3.Normalize(Facing(t))), 0.6f, 1.001f);
        }));
    }

    [Fact]
    public void Ground_shapes_face_up_and_cover_their_area()
    {
        Assert.Equal(4, AreaFacingUp(m => m.Polygon(default, Ell)), 3);
        // The border is 3 by 4, or 12, less an opening of 1 by 2. The dashed line below has dashes
        // at 0 to 2, 3 to 5 and 6 to 8, so 6 units at a width of 0.5.
        Assert.Equal(10, AreaFacingUp(m => m.Border(default, new(3, 4), width: 1)), 3);
        Assert.Equal(3, AreaFacingUp(m => m.DashedLine(default, new(0, 0, -8), 0.5f, dash: 2, gap: 1)), 3);

        // Triangles that face down count as negative, so a reversed one lowers the sum instead of
        // hiding in it.
        static float AreaFacingUp(Action<MeshBuilder> shape) =>
            Triangles(new MeshBuilder().Group(shape).Build()).Sum(t => Facing(t).Y) / 2;
    }

    [Fact]
    public void A_group_leaves_colour_and_placement_as_they_were()
    {
        var mesh = new MeshBuilder().Paint().Group(m => m.Color(Palette.Red).Move(9, 9, 9)).Box(default, new(2)).Build();

        // The box is 2 wide about the origin, so its upper corner is at (1, 1, 1). A move of 9 or
        // the red leaking out of the group would show here.
        Assert.Equal(Vector3.One, mesh.Max);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal((Color.White.Pack(), 1f), (vertex.Color, vertex.Paint)));
    }

    [Fact]
    public void Appending_with_a_paint_colours_only_the_painted_parts()
    {
        var car = new MeshBuilder().Paint().Box(default, Vector3.One).Color(Palette.Ink).Box(Vector3.Up, Vector3.One).Build();

        var parked = new MeshBuilder().Append(car, Palette.Red).Build().Vertices.ToArray();

        // The painted box takes the red and the other keeps its ink. Both end with a paint of 0,
        // so appending the result again with another paint would not recolour it.
        Assert.Equal([(Palette.Red.Pack(), 0f), (Palette.Ink.Pack(), 0f)], parked.Select(v => (v.Color, v.Paint)).Distinct());
    }

    [Fact]
    public void A_built_mesh_keeps_each_vertex_once_but_apart_where_hinges_differ()
    {
        foreach (var (shape, _) in Solids.Values)
        {
            var vertices = new MeshBuilder().Detail(48).Group(shape).Build().Vertices.ToArray();
            Assert.Equal(vertices.Length, vertices.Distinct().Count());
        }

        var single = new MeshBuilder().Sphere(default, 1).Build();
        // The bottom pole must be one shared vertex at exactly -1. Tiny rounding differences
        // between the slices would leave several there, or none.
        var (pole, bottom) = (single.Vertices.ToArray().Count(v => v.Position.Y == -1), single.Min.Y);
        Assert.Equal((1, -1), (pole, bottom));

        // The same sphere twice, swinging with two joints, or standing still and then swinging.
        foreach (var firstJoint in (int?[])[0, null])
        {
            var first = new MeshBuilder();
            if (firstJoint is { } joint) first.Hinge(joint, 0);
            var twice = first.Sphere(default, 1).Hinge(1, 0).Sphere(default, 1).Build();

            // The spheres coincide, so their vertices differ by hinge alone and must not be merged
            // across the two. A share of 0 is counted under -1, which is no joint, to keep the
            // still sphere apart from the swinging one.
            var perJoint = twice.Hinges.ToArray().CountBy(hinge => hinge.Share == 0 ? -1 : hinge.Joint);
            Assert.Equal([single.Vertices.Length, single.Vertices.Length], perJoint.Select(count => count.Value));
            Assert.Equal(2 * single.Indices.Length, twice.Indices.Length);
        }
    }

    static Vertex[][] Triangles(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];

    /// <summary>
    /// The order of the corners decides the direction, so swapping two of them turns the result
    /// around.
    /// </summary>
    static Vector3 Facing(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
}
