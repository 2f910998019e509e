namespace Tambor.MiniGame_FindBear;

/// <summary>The template of one kind of pooled object.</summary>
readonly record struct PrefabInfo(E_Prefab e_Type, Template prefab);
