/*
 * Opens a raylib window and times drawing in two phases, first empty and then with a fixed grid of
 * spheres. Start time and peak memory are read before any sphere exists, so they describe the bare
 * window, while the frame and processor times come from the spheres alone. Frames in both phases
 * go through the same timing helper, and the warm-up results are dropped.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Tambor.Dev.Bench;

/// <summary>
/// The yardstick, with none of our code in the way: an empty window's start time and memory, and the frame time of 200 lit
/// spheres of 384 triangles, one draw each.
/// </summary>
static class Reference
{
    public const string Id = "reference";

    const int Columns = 10, Rows = 20;
    /// <summary>
    /// Two triangles to each ring and slice cell: 12 * 16 * 2 = 384 a sphere.
    /// </summary>
    const int Rings = 12, Slices = 16;
    const int WarmUpFrames = 30, MeasuredFrames = 300;

    /// <summary>
    /// Raylib binds these attribute and uniform names by default, so renaming one disconnects it.
    /// Normals go untransformed, which holds only while spheres are moved and never turned or
    /// scaled.
    /// </summary>
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        out float light;
        void main()
        {
            light = 0.4 + 0.6 * max(dot(vertexNormal, normalize(vec3(-1, 2, 2))), 0.0);
            gl_Position = mvp * vec4(vertexPosition, 1);
        }
        """;

    const string FragmentShader = """
        #version 330
        in float light;
        uniform vec4 colDiffuse;
        out vec4 colour;
        void main() { colour = vec4(colDiffuse.rgb * light, 1); }
        """;

    public static Figures Measure()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Figures.Width, Figures.Height, Id);
        Frame(() => { });
        var firstFrame = Figures.SinceLaunch;
        for (var i = 0; i < WarmUpFrames; i++) Frame(() => { });
        var peak = Figures.PeakSoFar;

        var sphere = Raylib.GenMeshSphere(radius: 0.48f, Rings, Slices);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        // In an orthographic camera the field of view is the visible height in world units, so 20
        // rows one unit apart fill the window.
        var camera = new Camera3D(Vector3.UnitZ * 20, Vector3.Zero, Vector3.UnitY, Rows, CameraProjection.Orthographic);
        for (var i = 0; i < WarmUpFrames; i++) Frame(DrawSpheres);
        var processor = Figures.ProcessorSoFar;
        // ToList runs the lazy query here; without it no frame would be drawn before the processor
        // time is read again.
        var frames = Enumerable.Range(0, MeasuredFrames).Select(_ => Frame(DrawSpheres)).ToList();
        processor = (Figures.ProcessorSoFar - processor) / MeasuredFrames;
        Raylib.CloseWindow();
        return new Figures(Id, frames, processor, Enter: 0, firstFrame, peak);

        void DrawSpheres()
        {
            Raylib.BeginMode3D(camera);
            for (var i = 0; i < Columns * Rows; i++)
            {
                // Centres the grid on the origin: i = 0 lands at (-4.5, -9.5) and i = 199 at (4.5,
                // 9.5).
                var place = new Vector3(i % Columns - (Columns - 1) / 2f, i / Columns - (Rows - 1) / 2f, 0);
                // System.Numerics keeps translation in the last row and raylib expects it in the
                // last column, hence the transpose.
                Raylib.DrawMesh(sphere, material, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(place)));
            }

            Raylib.EndMode3D();
        }
    }

    /// <summary>
    /// The time includes EndDrawing, which submits the batched drawing and swaps the buffers.
    /// </summary>
    static FrameCost Frame(Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        draw();
        Raylib.EndDrawing();
        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, Logic: 0, Bytes: 0);
    }
}
