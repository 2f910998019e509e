namespace Tambor.Art;

/// <summary>A piece of scenery that stands on its origin with its front to −z, where the camera is.</summary>
/// <param name="paint">The colour of its painted parts, unless it is given another.</param>
/// <param name="shadow">The footprint of its shadow; zero for none.</param>
public sealed class Prop(Color paint, Vector2 shadow, Action<MeshBuilder> shape)
{
    readonly Lazy<Mesh> mesh = new(() => new MeshBuilder().Detail(10).Group(shape).Build(skylight: 0.55f));

    public Mesh Mesh => mesh.Value;

    public Color Paint => paint;

    public Vector2 Shadow => shadow;

    /// <summary>A building's shadow keeps its corners; everything else throws a round one.</summary>
    public bool IsSquare { get; init; }
}
