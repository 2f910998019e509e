namespace Tambor;

/// <summary>The template of one kind of thing.</summary>
public readonly record struct PrefabItem(E_PrefabType type, Template? prefab);
