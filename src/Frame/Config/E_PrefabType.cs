namespace Tambor;

/// <summary>The things in <see cref="SO_PrefabData"/>.</summary>
public enum E_PrefabType
{
    Plane,
    People_Type1,
}
