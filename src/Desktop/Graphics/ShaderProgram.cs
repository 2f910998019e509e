using Raylib_cs;

namespace Tambor.Desktop;

/// <summary>A vertex and a fragment shader from Content/Shaders, compiled with what the caller defines.</summary>
[Content]
sealed unsafe class ShaderProgram : IDisposable
{
    static readonly ContentFolder Sources = ContentFolder.Of<ShaderProgram>();

    readonly Shader shader;

    /// <summary>The vertex shader given, shading with or without TEXTURED defined.</summary>
    public ShaderProgram(string vertexFile, bool textured)
        : this(vertexFile, "shade.frag", textured ? "#define TEXTURED\n" : "")
    {
    }

    /// <param name="defines">Lines put before both sources.</param>
    public ShaderProgram(string vertexFile, string fragmentFile, string defines)
    {
        var head = "#version 330\n" + defines;
        shader = Raylib.LoadShaderFromMemory(
            head + Sources.Text($"Shaders/{vertexFile}"), head + Sources.Text($"Shaders/{fragmentFile}"));
        if (shader.Id == Rlgl.GetShaderIdDefault()) throw new StartupException(StartupException.NoGraphics);
    }

    public int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    public void Use() => Gl.UseProgram(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);
}
