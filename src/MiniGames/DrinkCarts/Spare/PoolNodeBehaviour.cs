namespace Tambor.YLPXC;

/// <summary>Marks an object with the pool kind it belongs to. Nothing starts it: the pool manager keeps the kinds itself.</summary>
public sealed class PoolNodeBehaviour(PoolEnum poolEnum) : Component
{
    public PoolEnum poolEnum { get; } = poolEnum;
}
