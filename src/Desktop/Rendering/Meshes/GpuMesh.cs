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

    public GpuMesh(Mesh mesh, int id, GpuBuffer instances)
    {
        (Id, indexCount) = (id, mesh.Indices.Length);
        var vector = Field.Floats(3);
        Gl.BindVertexArray(array);
        indices.Upload(mesh.Indices, StaticDraw);
        vertices.Upload(mesh.Vertices, StaticDraw);
        vertices.Feed(0, perInstance: false, vector, vector, Field.Color, Field.Floats(1), Field.Floats(2));
        instances.Feed(
            FirstInstanceInput, perInstance: true, vector, vector, vector, vector, Field.Floats(4), Field.Floats(1), Field.Floats(4));
        if (mesh.Hinges.IsEmpty) return;
        hinges = new GpuBuffer(ArrayBuffer);
        hinges.Upload(mesh.Hinges, StaticDraw);
        hinges.Feed(HingeInput, perInstance: false, Field.Floats(2), Field.Floats(1), Field.Floats(1));
    }

    /// <summary>Sorting by it brings like things together.</summary>
    public int Id { get; }

    /// <summary>The number of the last frame that showed it.</summary>
    public long LastUsed { get; set; }

    public void Draw(int instanceCount)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElementsInstanced(Triangles, indexCount, UnsignedInt, 0, instanceCount);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        vertices.Dispose();
        indices.Dispose();
        hinges?.Dispose();
    }
}
