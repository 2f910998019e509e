using Raylib_cs;

namespace Tambor.Desktop;

/// <summary>A vertex and a fragment shader from Content/Shaders, compiled with or without TEXTURED defined.</summary>
[Content]
sealed unsafe class ShaderProgram : IDisposable
{
    static readonly ContentFolder Sources = ContentFolder.Of<ShaderProgram>();

    readonly Shader shader;

    public ShaderProgram(string vertexFile, bool textured)
    {
        var head = textured ? "#version 330\n#define TEXTURED\n" : "#version 330\n";
        shader = Raylib.LoadShaderFromMemory(
            head + Sources.Text($"Shaders/{vertexFile}"), head + Sources.Text("Shaders/shade.frag"));
        if (shader.Id == Rlgl.GetShaderIdDefault()) throw new StartupException(StartupException.NoGraphics);
    }

    public int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    public void Use() => Gl.UseProgram(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);
}
