namespace Tambor.Engine;

/// <summary>
/// A mesh and a second shape of it, with the same vertices in the same order, and every shape between: a weight of 0 is the
/// mesh, 100 the second shape. The shapes between are made with it, at steps of <see cref="Step"/>, and shared, with one copy
/// of the triangles among them. Made as they were first shown, they filled in over a long run (a frame drawn now and then
/// skips a step), and a game's memory with them.
/// </summary>
public sealed class BlendShape
{
    /// <summary>The finest change of weight that shows.</summary>
    public const float Step = 2;

    readonly Mesh basis, target;
    readonly int[] indices;
    readonly Mesh[] shapes;

    public BlendShape(Mesh basis, Mesh target)
    {
        if (basis.Vertices.Length != target.Vertices.Length || !basis.Indices.SequenceEqual(target.Indices))
            throw new ArgumentException("A shape must have its mesh's vertices and triangles.", nameof(target));
        (this.basis, this.target) = (basis, target);
        indices = basis.Indices.ToArray();
        var last = (int)(100 / Step);
        shapes = [basis, .. Enumerable.Range(1, last - 1).Select(step => Blend(step * Step / 100)), target];
    }

    /// <summary>The shape at a weight from 0 to 100, to the nearest step.</summary>
    public Mesh At(float weight)
    {
        var index = Math.Clamp((int)MathF.Round(weight / Step), 0, shapes.Length - 1);
        return shapes[index];
    }

    Mesh Blend(float t)
    {
        ReadOnlySpan<Vertex> from = basis.Vertices, to = target.Vertices;
        var vertices = new Vertex[from.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = from[i] with
            {
                Position = Vector3.Lerp(from[i].Position, to[i].Position, t),
                Normal = Vector3.Lerp(from[i].Normal, to[i].Normal, t).Unit,
            };
        }

        return new Mesh(vertices, indices);
    }
}
