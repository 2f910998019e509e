namespace Tambor.Engine;

/// <summary>
/// Triangles that never change, clockwise as seen from outside. The back end caches by identity, so make each mesh once
/// and share it.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        if (vertices.Length > 0) Min = Max = vertices[0].Position;
        foreach (var vertex in vertices) (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>The lowest corner of the box around it.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
