namespace Tambor.TurtlesTouch;

/// <summary>A turtle colour: its index, its material's name, by which the lucky colour is told, and the material.</summary>
public sealed record ColorInfo(int type, string name, Material turtle);
