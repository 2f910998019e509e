namespace Tambor.Engine;

/// <summary>What a <see cref="DrawItem"/> shows.</summary>
public enum DrawKind
{
    Mesh,
    Picture,
    Text,
}
