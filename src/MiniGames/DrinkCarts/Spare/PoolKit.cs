namespace Tambor.YLPXC;

/// <summary>Reads an object's pool kind. Nothing starts it.</summary>
public static class PoolKit
{
    /// <summary>The kind of the object's <see cref="PoolNodeBehaviour"/>, or null when it has none.</summary>
    public static PoolEnum? GetPoolEnum(Node gameObject) => gameObject.Find<PoolNodeBehaviour>()?.poolEnum;
}
