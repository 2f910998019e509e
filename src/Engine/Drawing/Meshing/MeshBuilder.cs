namespace Tambor.Engine;

/// <summary>
/// Builds one mesh from rounded shapes. Colour, detail and placement are state: they hold for the shapes that follow, and
/// <see cref="Group"/>, <see cref="At"/> and <see cref="Mirrored"/> put them back afterwards.
/// </summary>
public sealed partial class MeshBuilder
{
    const int DefaultSides = 16;

    /// <summary>The squared sine of the sharpest corner that still makes a triangle.</summary>
    const float Sliver = 1e-9f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>One for each vertex once any vertex bends; empty while all are rigid, as most meshes stay.</summary>
    readonly List<Engine.Hinge> hinges = [];
    Engine.Hinge hinge;
    Brush brush = new(Engine.Color.White, Paint: 0);
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    int sides = DefaultSides;

    /// <summary>How many facets round off a quarter turn of an edge.</summary>
    int EdgeSteps => Math.Max(1, sides / 6);

    /// <summary>The shapes that follow have this colour whatever the material.</summary>
    public MeshBuilder Color(Color color) => With(new Brush(color, Paint: 0));

    /// <inheritdoc cref="Color(Engine.Color)"/>
    public MeshBuilder Color(uint rgb) => Color(Engine.Color.Hex(rgb));

    /// <summary>The shapes that follow take the material's colour, darker for a shade below 1.</summary>
    public MeshBuilder Paint(float shade = 1) => With(new Brush(new Color(shade, shade, shade), Paint: 1));

    /// <summary>The shapes that follow are white with this much of the material's colour.</summary>
    public MeshBuilder Pastel(float strength) => With(new Brush(Engine.Color.White, strength));

    /// <summary>Makes the present colour run into another between two points, given like the shapes' own.</summary>
    public MeshBuilder Gradient(Color into, Vector3 from, Vector3 to) =>
        With(brush with { Far = into, Start = from, Slope = (to - from) / Vector3.DistanceSquared(from, to) });

    /// <summary>The number of sides of a full circle, 16 at first. Rounded edges get one facet for every six.</summary>
    public MeshBuilder Detail(int circleSides)
    {
        sides = Math.Max(3, circleSides);
        return this;
    }

    /// <summary>
    /// The shapes that follow swing with a joint of the mesh about its x axis through (0, <paramref name="pivotY"/>,
    /// <paramref name="pivotZ"/>), given in the finished mesh's space; see <see cref="Engine.Hinge"/>.
    /// </summary>
    public MeshBuilder Hinge(int joint, float pivotY, float pivotZ = 0, float share = 1)
    {
        hinge = new Engine.Hinge(new Vector2(pivotY, pivotZ), share, joint);
        return this;
    }

    public MeshBuilder Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public MeshBuilder Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Turn(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Quaternion.Euler(pitch, yaw, roll));

    public MeshBuilder Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scale(float scale) => Scale(scale, scale, scale);

    public MeshBuilder Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Places the shapes that follow inside the present placement, as a child is placed in its parent.</summary>
    public MeshBuilder Transform(Matrix4x4 local)
    {
        placement = local * placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        return this;
    }

    /// <summary>Adds some parts, then puts colour, detail and placement back as they were.</summary>
    public MeshBuilder Group(Action<MeshBuilder> parts)
    {
        var before = (brush, placement, normalPlacement, sides, hinge);
        parts(this);
        (brush, placement, normalPlacement, sides, hinge) = before;
        return this;
    }

    /// <summary>A <see cref="Group"/> with its own origin, heading and size.</summary>
    public MeshBuilder At(Vector3 origin, Action<MeshBuilder> parts, float yaw = 0, float scale = 1) =>
        Group(mesh => parts(mesh.Move(origin).Turn(yaw: yaw).Scale(scale)));

    /// <summary>Adds the parts, and again mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> parts) => Group(parts).Group(mesh => parts(mesh.Scale(-1, 1, 1)));

    /// <summary>Adds the parts several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> parts) =>
        Repeat(count, (mesh, i) => parts(mesh.Turn(yaw: 360f * i / count)));

    /// <summary>Adds a <see cref="Group"/> for each index from 0.</summary>
    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> parts)
    {
        foreach (var i in Enumerable.Range(0, count)) Group(mesh => parts(mesh, i));
        return this;
    }

    /// <summary>
    /// Merges a finished mesh in. Given a <paramref name="paint"/>, its painted parts keep that colour for good.
    /// </summary>
    public MeshBuilder Append(Mesh mesh, Color? paint = null)
    {
        var first = vertices.Count;
        var own = hinge;
        var swings = mesh.Hinges;
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            if (!swings.IsEmpty) hinge = swings[i];
            var vertex = mesh.Vertices[i];
            Place(paint is { } color ? Painted(vertex, color) : vertex);
        }

        hinge = own;
        var corners = mesh.Indices;
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < corners.Length; i += 3)
            indices.AddRange(first + corners[i], first + corners[i + second], first + corners[i + third]);
        return this;
    }

    /// <param name="skylight">Bends the normals upwards by this much, so that upright sides stay bright under a high sun.</param>
    public Mesh Build(float skylight = 0)
    {
        // Poles and sharp tips leave vertices that no triangle uses, and the same vertex with the same hinge is often made
        // more than once, at a pole or where parts meet: the mesh keeps each distinct one once, in the order of first use.
        var renumbered = new int[vertices.Count];
        Array.Fill(renumbered, -1);
        var kept = new Dictionary<int, int>(vertices.Count, new SameVertex(vertices, hinges));
        var corners = new int[indices.Count];
        for (var i = 0; i < corners.Length; i++)
        {
            var index = indices[i];
            if (renumbered[index] < 0)
            {
                if (!kept.TryGetValue(index, out var known)) kept.Add(index, known = kept.Count);
                renumbered[index] = known;
            }

            corners[i] = renumbered[index];
        }

        // Copies of one vertex are alike, so it does not matter which of them fills its place.
        var (used, swings, bends) = (new Vertex[kept.Count], hinges.Count > 0 ? new Engine.Hinge[kept.Count] : [], false);
        for (var i = 0; i < renumbered.Length; i++)
        {
            if (renumbered[i] < 0) continue;
            used[renumbered[i]] = vertices[i] with { Normal = (vertices[i].Normal + Vector3.Up * skylight).Unit };
            if (hinges.Count == 0) continue;
            swings[renumbered[i]] = hinges[i];
            bends |= hinges[i] != Engine.Hinge.Rigid;
        }

        return new Mesh(used, corners, bends ? swings : null);
    }

    static Vertex Painted(Vertex vertex, Color paint)
    {
        var color = Engine.Color.Unpack(vertex.Color) * Engine.Color.Lerp(Engine.Color.White, paint, vertex.Paint);
        return vertex with { Color = color.Pack(), Paint = 0 };
    }

    MeshBuilder With(Brush next)
    {
        brush = next;
        return this;
    }

    int Add(Vector3 position, Vector3 normal, Vector2 uv = default, float alpha = 1)
    {
        var color = brush.At(position);
        return Place(new Vertex(position, normal, color.WithAlpha(color.A * alpha).Pack(), brush.Paint, uv));
    }

    int Place(Vertex local)
    {
        if (hinges.Count > 0 || hinge != Engine.Hinge.Rigid)
        {
            // The vertices before the first that bends are rigid.
            if (hinges.Count == 0) hinges.AddRange(Enumerable.Repeat(Engine.Hinge.Rigid, vertices.Count));
            hinges.Add(hinge);
        }

        vertices.Add(local with
        {
            Position = Vector3.Transform(local.Position, placement),
            Normal = Vector3.TransformNormal(local.Normal, normalPlacement).Unit,
        });
        return vertices.Count - 1;
    }

    // The normals decide the winding, so no shape has to care about mirroring or the direction of its outline.
    void Face(int a, int b, int c)
    {
        var (ab, ac) = (vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        var facing = Vector3.Cross(ab, ac);
        var longest = MathF.Max(ab.LengthSquared(), ac.LengthSquared());
        if (facing.LengthSquared() <= Sliver * longest * longest) return;
        var outward = vertices[a].Normal + vertices[b].Normal + vertices[c].Normal;
        if (Vector3.Dot(facing, outward) >= 0) indices.AddRange(a, b, c);
        else indices.AddRange(a, c, b);
    }

    /// <summary>Joins the vertices added since <paramref name="first"/>, ring after ring of the same size, into a skin.</summary>
    MeshBuilder Skin(int first, int ringSize)
    {
        for (var ring = first; ring + ringSize < vertices.Count; ring += ringSize)
        {
            for (var i = 0; i < ringSize; i++)
            {
                var (a, b) = (ring + i, ring + (i + 1) % ringSize);
                Face(a, b, b + ringSize);
                Face(a, b + ringSize, a + ringSize);
            }
        }

        return this;
    }

    /// <summary>Tells vertices apart by their index in the builder: the same in every field, and with the same hinge, is the same.</summary>
    sealed class SameVertex(List<Vertex> vertices, List<Engine.Hinge> hinges) : IEqualityComparer<int>
    {
        public bool Equals(int a, int b) => vertices[a] == vertices[b] && HingeOf(a) == HingeOf(b);

        public int GetHashCode(int index) => HashCode.Combine(vertices[index], HingeOf(index));

        Engine.Hinge HingeOf(int index) => hinges.Count > 0 ? hinges[index] : Engine.Hinge.Rigid;
    }

    readonly record struct Brush(Color Near, float Paint, Color Far = default, Vector3 Start = default, Vector3 Slope = default)
    {
        public Color At(Vector3 point) => Engine.Color.Lerp(Near, Far, Maths.Clamp01(Vector3.Dot(point - Start, Slope)));
    }
}
