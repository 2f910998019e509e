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

    /// <param name="backward">Its triangles in the opposite order, the last first, each one as it is.</param>
    public void Draw(int instanceCount, bool backward = false)
    {
        Gl.BindVertexArray(array);
        var offset = backward ? indexCount * (indexType == UnsignedInt ? sizeof(uint) : sizeof(ushort)) : 0;
        Gl.DrawElementsInstanced(Triangles, indexCount, indexType, offset, instanceCount);
    }

    /// <summary>
    /// Sends the indices twice, as they are and with the triangles in the opposite order. Nearly every mesh has fewer vertices
    /// than 16 bits can count, and so sends its indices at half the size.
    /// </summary>
    uint UploadIndices(Mesh mesh)
    {
        return mesh.Vertices.Length > ushort.MaxValue + 1 ? Upload<uint>(mesh.Indices) : Upload<ushort>(mesh.Indices);

        // Built outside the managed heap, so that uploading in mid-play makes no garbage; the driver keeps its own copy.
        uint Upload<T>(ReadOnlySpan<int> wide) where T : unmanaged, IBinaryInteger<T>
        {
            var both = (T*)NativeMemory.Alloc((nuint)(2 * wide.Length), (nuint)sizeof(T));
            try
            {
                for (var i = 0; i < wide.Length; i++) both[i] = T.CreateTruncating(wide[i]);
                for (var first = 0; first < wide.Length; first += 3)
                {
                    var to = (2 * wide.Length) - first - 3;
                    for (var corner = 0; corner < 3; corner++) both[to + corner] = both[first + corner];
                }

                indices.Upload(new ReadOnlySpan<T>(both, 2 * wide.Length), StaticDraw);
            }
            finally
            {
                NativeMemory.Free(both);
            }

            return typeof(T) == typeof(uint) ? UnsignedInt : UnsignedShort;
        }
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        vertices.Dispose();
        indices.Dispose();
        hinges?.Dispose();
    }
}
