namespace Tambor.ClickByCarScene;

/// <summary>
/// Makes a mesh's outline: its border edges, those of one triangle only, and a copy of the triangles along them whose
/// texture coordinates hold each corner's distance from the border, for a material that colours what lies nearer than a width.
/// </summary>
public static class MeshProcessor
{
    /// <summary>Vertices this close, in position and in normal, count as one for finding the border.</summary>
    const float WeldDistance = 0.05f;

    /// <summary>Two vertex indices, in order: an edge.</summary>
    public readonly record struct Edge(int a, int b)
    {
        public override int GetHashCode() => unchecked(a * 65536 + b);
    }

    public static Mesh processForOutlineMesh(Mesh mesh)
    {
        var verts = mesh.Vertices.ToArray();
        var edges = processForEdges(mesh);
        var (points, uv) = (new List<Vector3>(), new List<Vector2>());
        var tris = mesh.Indices;
        for (var i = 0; i + 2 < tris.Length; i += 3)
        {
            var (i0, i1, i2) = (tris[i], tris[i + 1], tris[i + 2]);
            yes(edges, points, i0, i1, i2, uv, verts);
            yes(edges, points, i1, i2, i0, uv, verts);
            yes(edges, points, i2, i0, i1, uv, verts);
        }

        var vertices = new Vertex[points.Count];
        for (var i = 0; i < vertices.Length; i++) vertices[i] = new Vertex(points[i], Vector3.Up, uint.MaxValue, Uv: uv[i]);
        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    /// <summary>The edges that belong to exactly one triangle, in the order in which they first appear.</summary>
    public static Edge[] processForEdges(Mesh mesh)
    {
        ReadOnlySpan<Vertex> verts = mesh.Vertices;
        ReadOnlySpan<int> tris = mesh.Indices;
        var (intpairs, intpairsWithAtLeast2SharedTriangles) = (new List<Edge>(), new HashSet<Edge>());
        for (var i = 0; i + 2 < tris.Length; i += 3)
        {
            var (a, b, c) = (tryReduce(verts, tris[i]), tryReduce(verts, tris[i + 1]), tryReduce(verts, tris[i + 2]));
            trySwap(ref a, ref b);
            trySwap(ref a, ref c);
            trySwap(ref b, ref c);
            foreach (var pair in (ReadOnlySpan<Edge>)[new(a, b), new(b, c), new(a, c)]) tryPair(pair, intpairs, intpairsWithAtLeast2SharedTriangles);
        }

        return [.. intpairs];
    }

    /// <summary>Puts the smaller index first.</summary>
    static void trySwap(ref int first, ref int second)
    {
        if (first > second) (first, second) = (second, first);
    }

    /// <summary>An edge seen once is open; seen again, it is shared and stays so.</summary>
    static void tryPair(Edge pair, List<Edge> intpairs, HashSet<Edge> intpairsWithAtLeast2SharedTriangles)
    {
        if (intpairsWithAtLeast2SharedTriangles.Contains(pair)) return;
        if (intpairs.Remove(pair)) intpairsWithAtLeast2SharedTriangles.Add(pair);
        else intpairs.Add(pair);
    }

    static void yes(Edge[] edges, List<Vector3> points, int indexX, int indexY, int thirdIndex, List<Vector2> uv, Vertex[] verts)
    {
        var (x, y, t) = (verts[indexX].Position, verts[indexY].Position, verts[thirdIndex].Position);
        foreach (var found in edges)
        {
            if ((found.a == indexX && found.b == indexY) || (found.a == indexY && found.b == indexX))
            {
                var d = DistanceToLine(x, y, t);
                Emit(points, uv, x, y, t, Vector2.Zero, Vector2.Zero, new(d, d));
                return;
            }

            if (found.a == thirdIndex && found.b == thirdIndex) continue;
            if (found.a != indexX && found.b != indexX) continue;
            var other = verts[found.a == indexX ? found.b : found.a].Position;
            var (dy, dt) = (DistanceToLine(x, other, y), DistanceToLine(x, other, t));
            Emit(points, uv, x, y, t, Vector2.Zero, new(dy, dy), new(dt, dt));
        }
    }

    static void Emit(List<Vector3> points, List<Vector2> uv, Vector3 x, Vector3 y, Vector3 t, Vector2 ux, Vector2 uy, Vector2 ut)
    {
        points.AddRange([x, y, t]);
        uv.AddRange([ux, uy, ut]);
    }

    // The first lower vertex that stands at the same place with the same normal takes its place.
    static int tryReduce(ReadOnlySpan<Vertex> verts, int index)
    {
        for (var j = 0; j < index; j++)
        {
            if (Manhattan(verts[j].Position, verts[index].Position) <= WeldDistance && Manhattan(verts[j].Normal, verts[index].Normal) <= WeldDistance)
                return j;
        }

        return index;
    }

    static float Manhattan(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) + MathF.Abs(a.Y - b.Y) + MathF.Abs(a.Z - b.Z);

    static float DistanceToLine(Vector3 a, Vector3 b, Vector3 point) => Vector3.Distance(point, GetClosestPointOnLine(a, b, point));

    public static Vector3 GetClosestPointOnLine(Vector3 a, Vector3 b, Vector3 point) =>
        a + (b - a) * (Vector3.Dot(point - a, b - a) / (b - a).LengthSquared());
}
