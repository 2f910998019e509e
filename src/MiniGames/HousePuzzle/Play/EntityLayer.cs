namespace Tambor.MiniGame_HousePuzzle;

/// <summary>Marks an object for the pieces' trigger zones, and puts it on the physics layer of the same name.</summary>
sealed class EntityLayer(e_EntityLayer layer) : Component
{
    /// <summary>The engine's layers have numbers; the game's own begin above those that the engine and the kit use.</summary>
    const int FirstLayer = 8;

    public e_EntityLayer layer => layerValue;

    readonly e_EntityLayer layerValue = layer;

    public static Layer PhysicsLayer(e_EntityLayer layer) => layer == e_EntityLayer.Default ? Layer.Default : new(FirstLayer + (int)layer);

    protected override void OnCreate() => Node.OnLayer(PhysicsLayer(layerValue));
}
