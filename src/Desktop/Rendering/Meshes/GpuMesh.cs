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

    /// <summary>The number of the last frame that showed it.</summary>
    public long LastUsed { get; set; }

    public void Draw(int instanceCount)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElementsInstanced(Triangles, indexCount, indexType, 0, instanceCount);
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
