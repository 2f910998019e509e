namespace Tambor.ZuzozArOvEdu;

/// <summary>One renderer of a person model and the key of its material slot: main colour, second colour or outline.</summary>
public sealed record RenderMaterialMap(MeshView renderer, string?[] keyNames);
