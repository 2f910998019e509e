using System.Runtime.InteropServices;
using static Tambor.Desktop.GlConstants;
using static Tambor.Desktop.GpuBuffer;

namespace Tambor.Desktop;

/// <summary>A mesh's buffers, wired to the shared buffer of instances.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstInstanceInput = 5;

    /// <summary>After the six of each instance. A rigid mesh leaves it unfed, and the shader reads a share of 0.</summary>
    const uint HingeInput = 12;

    readonly uint array = Gl.Generate(Gl.GenVertexArrays);
    readonly GpuBuffer vertices = new(ArrayBuffer);
    readonly GpuBuffer indices = new(ElementArrayBuffer);
    readonly GpuBuffer? hinges;
    readonly int indexCount;
    readonly uint indexType;

    public GpuMesh(Mesh mesh, int id, GpuBuffer instances)
    {
        (Id, indexCount) = (id, mesh.Indices.Length);
        (Min, Max) = Reach(mesh);
        var vector = Field.Floats(3);
        Gl.BindVertexArray(array);
        indexType = UploadIndices(mesh);
        vertices.Upload(mesh.Vertices, StaticDraw);
        vertices.Feed(0, perInstance: false, vector, vector, Field.Color, Field.Floats(1), Field.Floats(2));
        instances.Feed(
            FirstInstanceInput, perInstance: true, vector, vector, vector, vector, Field.Floats(4), Field.Floats(1), Field.Floats(4));
        if (mesh.Hinges.IsEmpty) return;
        hinges = new GpuBuffer(ArrayBuffer);
        hinges.Upload(mesh.Hinges, StaticDraw);
        hinges.Feed(HingeInput, perInstance: false, Field.Floats(4));
    }

    /// <summary>Sorting by it brings like things together.</summary>
    public int Id { get; }

    public int TriangleCount => indexCount / 3;

    /// <summary>The box around every place that a vertex can take, however its joints bend.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>The number of the last frame that showed it.</summary>
    public long LastUsed { get; set; }

    public void Draw(int instanceCount)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElementsInstanced(Triangles, indexCount, indexType, 0, instanceCount);
    }

    /// <summary>A vertex that a joint swings keeps its distance from the joint's axle, which runs along x.</summary>
    static (Vector3 Min, Vector3 Max) Reach(Mesh mesh)
    {
        var (min, max) = (mesh.Min, mesh.Max);
        var vertices = mesh.Vertices;
        var hinges = mesh.Hinges;
        for (var i = 0; i < hinges.Length; i++)
        {
            if (hinges[i].Share == 0) continue;
            var pivot = hinges[i].Pivot;
            var arm = new Vector2(vertices[i].Position.Y, vertices[i].Position.Z) - pivot;
            var radius = new Vector3(0, arm.Length(), arm.Length());
            var axle = new Vector3(vertices[i].Position.X, pivot.X, pivot.Y);
            (min, max) = (Vector3.Min(min, axle - radius), Vector3.Max(max, axle + radius));
        }

        return (min, max);
    }

    /// <summary>Nearly every mesh has fewer vertices than 16 bits can count, and so sends its indices at half the size.</summary>
    uint UploadIndices(Mesh mesh)
    {
        var wide = mesh.Indices;
        if (mesh.Vertices.Length > ushort.MaxValue + 1)
        {
            indices.Upload(wide, StaticDraw);
            return UnsignedInt;
        }

        // Narrowed outside the managed heap, so that uploading in mid-play makes no garbage; the driver keeps its own copy.
        var narrow = (ushort*)NativeMemory.Alloc((nuint)wide.Length, sizeof(ushort));
        try
        {
            for (var i = 0; i < wide.Length; i++) narrow[i] = (ushort)wide[i];
            indices.Upload(new ReadOnlySpan<ushort>(narrow, wide.Length), StaticDraw);
        }
        finally
        {
            NativeMemory.Free(narrow);
        }

        return UnsignedShort;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        vertices.Dispose();
        indices.Dispose();
        hinges?.Dispose();
    }
}
