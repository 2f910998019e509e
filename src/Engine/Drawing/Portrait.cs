namespace Tambor.Engine;

/// <summary>Makes pictures of meshes, so that an icon can be the very thing that it stands for.</summary>
public static class Portrait
{
    /// <summary>How deep a portrait is for each unit of its width: just enough for its parts to hide one another.</summary>
    internal const float Relief = 0.01f;

    static readonly Color Stone = Color.Hex(0xD5DCEE);

    /// <summary>The mesh turned by <paramref name="yaw"/> and seen from <paramref name="pitch"/> degrees above.</summary>
    /// <param name="faded">From 0 for full colour to 1 for grey.</param>
    public static Picture Of(string name, Func<Mesh> mesh, Color paint, float pitch = 28, float yaw = 140, float faded = 0) =>
        new(name, new Lazy<Mesh>(() => Flatten(mesh(), paint, pitch, yaw, faded)));

    // One unit wide around the origin. It keeps its true normals, and takes paint all over so that it can be tinted.
    static Mesh Flatten(Mesh mesh, Color paint, float pitch, float yaw, float faded)
    {
        var turn = Quaternion.Euler(-pitch, 0, 0) * Quaternion.Euler(0, yaw, 0);
        var vertices = mesh.Vertices.ToArray();
        var turned = Array.ConvertAll(vertices, vertex => turn * vertex.Position);
        var (min, max) = (turned.Aggregate(Vector3.Min), turned.Aggregate(Vector3.Max));
        var size = max - min;
        var scale = new Vector3(1 / size.X, 1 / size.X, Relief / MathF.Max(size.Z, size.X));
        for (var i = 0; i < vertices.Length; i++)
        {
            var color = Color.Unpack(vertices[i].Color) * Color.Lerp(Color.White, paint, vertices[i].Paint);
            var position = (turned[i] - (min + max) / 2) * scale;
            vertices[i] = new Vertex(position, turn * vertices[i].Normal, Color.Lerp(color, Grey(color), faded).Pack(), Paint: 1);
        }

        return new Mesh(vertices, mesh.Indices.ToArray());
    }

    static Color Grey(Color color)
    {
        var light = float.Lerp(0.3f, 1, 0.3f * color.R + 0.59f * color.G + 0.11f * color.B);
        return Stone * new Color(light, light, light, color.A);
    }
}
