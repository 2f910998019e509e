namespace Tambor.ClickByCarScene;

/// <summary>The template of a kind of obstacle.</summary>
public sealed record BarrierPrefab(E_Barrier type, Template prefab);
