namespace Tambor.Engine;

/// <summary>
/// Triangles that never change, clockwise as seen from outside. The back end caches by identity, so make each mesh once
/// and share it.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly Hinge[] hinges;

    /// <param name="hinges">One for each vertex, or none for a mesh that never bends.</param>
    public Mesh(Vertex[] vertices, int[] indices, Hinge[]? hinges = null)
    {
        if (hinges is { Length: > 0 } && hinges.Length != vertices.Length)
            throw new ArgumentException("A bending mesh needs a hinge for each vertex.", nameof(hinges));
        this.vertices = vertices;
        this.indices = indices;
        this.hinges = hinges ?? [];
        if (vertices.Length > 0) Min = Max = vertices[0].Position;
        foreach (var vertex in vertices) (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>How each vertex follows the joints of <see cref="DrawItem.Bend"/>; empty when the mesh is rigid.</summary>
    public ReadOnlySpan<Hinge> Hinges => hinges;

    /// <summary>The lowest corner of the box around it.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
