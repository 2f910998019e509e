namespace Tambor.Engine;

/// <summary>Marks a node that its parent's layout neither places nor makes room for.</summary>
public sealed class Floating : Component;
