namespace Tambor.Engine;

/// <summary>A corner of a mesh's triangle.</summary>
/// <param name="Color">Packed by <see cref="Color.Pack"/>.</param>
/// <param name="Paint">
/// At 1 the material's colour multiplies the vertex's, at 0 it does not: a car's body takes paint, its tyres do not.
/// </param>
/// <param name="Uv">Where it lies on the material's texture: (0, 0) is the picture's lower left corner.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Paint = 0, Vector2 Uv = default);
