namespace Tambor.YLPXC;

/// <summary>The root of a built board: its carts in child order, and the same carts by their group.</summary>
public sealed class LevelBehaviour(int maxGroup) : Component
{
    public IReadOnlyList<CartBehaviour> Carts { get; private set; } = [];

    /// <summary>A list for each group, from the first; a group lists its carts in child order.</summary>
    public List<List<CartBehaviour>> CartBehaviours { get; } = [];

    public void Init()
    {
        Carts = [.. Node[CartScene.CartParent].Children.Select(child => child.Get<CartBehaviour>())];
        CartBehaviours.Clear();
        for (var g = 0; g < maxGroup; g++) CartBehaviours.Add([]);
        foreach (var cart in Carts) CartBehaviours[cart.Group - 1].Add(cart);
    }
}
