using System.Runtime.InteropServices;
using static Tambor.Desktop.GlConstants;
using static Tambor.Desktop.GpuBuffer;

namespace Tambor.Desktop;

/// <summary>Gathers the triangles of pictures and text into one draw for as long as their state stays the same.</summary>
sealed unsafe class FlatBatch : IDisposable
{
    readonly ShaderProgram plain = new("flat.vert", textured: false);
    readonly ShaderProgram textured = new("flat.vert", textured: true);
    readonly uint array = Gl.Generate(Gl.GenVertexArrays);
    readonly GpuBuffer buffer = new(ArrayBuffer);
    readonly List<Corner> corners = [];
    readonly Action<GpuTexture> beforeDrawingWith;
    readonly OpenArea open;
    DrawState state;
    uint color;

    /// <param name="beforeDrawingWith">Told of the texture that a draw is about to use, whose pixels may still be on their way.</param>
    /// <param name="open">Where drawing shows.</param>
    public FlatBatch(Action<GpuTexture> beforeDrawingWith, OpenArea open)
    {
        this.beforeDrawingWith = beforeDrawingWith;
        this.open = open;
        Gl.BindVertexArray(array);
        buffer.Feed(0, perInstance: false, Field.Floats(4), Field.Floats(2), Field.Color);
    }

    /// <summary>Set while a developer takes frames apart.</summary>
    public FrameProbe? Probe { get; set; }

    /// <summary>While set, shapes are drawn only where the depth holds nothing nearer than what they are drawn at.</summary>
    public bool IsBehindSolids { get; set; }

    /// <summary>Sets how the shapes that follow are drawn.</summary>
    public void Use(in DrawState next, Color tint)
    {
        if (next != state) Flush();
        state = next;
        color = new Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A).Pack();
    }

    /// <param name="uv">The texture coordinates at the rectangle's own two corners.</param>
    public void AddRectangle(in Placement place, Area area, Area uv)
    {
        var lowLeft = new Corner(place.Project(area.Min), uv.Min, color);
        var lowRight = new Corner(place.Project(new Vector2(area.Max.X, area.Min.Y)), new Vector2(uv.Max.X, uv.Min.Y), color);
        var highLeft = new Corner(place.Project(new Vector2(area.Min.X, area.Max.Y)), new Vector2(uv.Min.X, uv.Max.Y), color);
        var highRight = new Corner(place.Project(area.Max), uv.Max, color);
        corners.AddRange(lowLeft, lowRight, highRight, lowLeft, highRight, highLeft);
    }

    /// <summary>Every three make a triangle.</summary>
    public void AddCorner(in Placement place, Vector2 point, Vector2 uv) =>
        corners.Add(new Corner(place.Project(point), uv, color));

    public void Flush()
    {
        if (corners.Count == 0) return;
        if (state.Texture is { } texture) beforeDrawingWith(texture);
        (IsBehindSolids ? state with { TestsDepth = true, WritesDepth = false } : state).Apply();
        var shader = state.Texture is null ? plain : textured;
        shader.Use();
        Probe?.Applied(state, shader);
        Probe?.Drew(corners.Count / 3);
        Gl.Disable(CullFace);
        Gl.BindVertexArray(array);
        buffer.Upload<Corner>(CollectionsMarshal.AsSpan(corners), StreamDraw);
        foreach (var part in open.Within(state.Clip))
        {
            OpenArea.Scissor(part);
            Gl.DrawArrays(Triangles, 0, corners.Count);
        }

        corners.Clear();
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        buffer.Dispose();
        plain.Dispose();
        textured.Dispose();
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    readonly record struct Corner(Vector4 Position, Vector2 Uv, uint Color);
}
