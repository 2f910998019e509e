using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>A buffer of vertices, instances or indices.</summary>
sealed unsafe class GpuBuffer(uint target) : IDisposable
{
    readonly uint id = Gl.Generate(Gl.GenBuffers);

    public void Bind() => Gl.BindBuffer(target, id);

    public void Upload<T>(ReadOnlySpan<T> data, uint usage) where T : unmanaged
    {
        Bind();
        fixed (T* first = data) Gl.BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Feeds shader inputs from <paramref name="location"/> on with the fields of each element, in order.</summary>
    public void Feed(uint location, bool perInstance, params ReadOnlySpan<Field> fields)
    {
        Bind();
        var (stride, offset) = (0, 0);
        foreach (var field in fields) stride += field.Bytes;
        foreach (var field in fields)
        {
            var (type, normalised) = field == Field.Color ? (UnsignedByte, (byte)1) : (Float, (byte)0);
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location, field.Count, type, normalised, stride, offset);
            Gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
            offset += field.Bytes;
        }
    }

    public void Dispose() => Gl.Delete(Gl.DeleteBuffers, id);

    /// <summary>One field of a buffer's element.</summary>
    public readonly record struct Field(int Count, int Bytes)
    {
        /// <summary>Packed by <see cref="Color.Pack"/>.</summary>
        public static Field Color => new(4, 4);

        public static Field Floats(int count) => new(count, count * sizeof(float));
    }
}
