/*
 * Sets the mesh program's uniforms at two rates: camera and light once a pass in Begin, the
 * texture offset before each flushed run in Use. MeshBatch begins both its plain and its textured
 * one, then switches between them. A program keeps its own uniforms, so Begin's values outlast the
 * switches.
 */
namespace Tambor.Desktop;

/// <summary>The program that lights meshes, and its uniforms.</summary>
sealed unsafe class MeshShader : IDisposable
{
    readonly ShaderProgram program;
    readonly int viewProjection, toSun, halfway, sun, ambient, textureOffset;

    public MeshShader(bool textured)
    {
        program = new ShaderProgram("mesh.vert", textured);
        // Each field's name is also the uniform's name in the shader: rename both together.
        viewProjection = program.Locate(nameof(viewProjection));
        toSun = program.Locate(nameof(toSun));
        halfway = program.Locate(nameof(halfway));
        sun = program.Locate(nameof(sun));
        ambient = program.Locate(nameof(ambient));
        textureOffset = program.Locate(nameof(textureOffset));
    }

    public void Begin(DrawPass pass, Matrix4x4 toClip)
    {
        var light = pass.Lighting;

        // One eye direction for the whole pass, so that like things shine alike wherever they stand.
        var toEye = Vector3.Transform(-Vector3.UnitZ, pass.Facing);
        // Minus the light's direction points to the sun: eye (0, 0, -1) and light (0, -1, 0) give
        // (0, 1, -1), scaled to length 1.
        var between = (toEye - light.Direction).Unit;
        program.Use();
        Gl.UniformMatrix4fv(viewProjection, 1, 0, &toClip);
        Gl.Uniform3f(toSun, -light.Direction.X, -light.Direction.Y, -light.Direction.Z);
        Gl.Uniform3f(halfway, between.X, between.Y, between.Z);
        Gl.Uniform3f(sun, light.Sun.R, light.Sun.G, light.Sun.B);
        Gl.Uniform3f(ambient, light.Ambient.R, light.Ambient.G, light.Ambient.B);
    }

    public void Use(Vector2 offset)
    {
        // Uniform calls write to the current program, so it is bound first.
        program.Use();
        Gl.Uniform2f(textureOffset, offset.X, offset.Y);
    }

    public void Dispose() => program.Dispose();
}
