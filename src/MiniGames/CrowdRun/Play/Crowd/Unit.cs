namespace Tambor.RunnerM;

/// <summary>One figure of the crowd.</summary>
public sealed class Unit : Component
{
    public event Action? OnUnitDeath;

    /// <summary>The crowd it runs with, once taken from the pool.</summary>
    public CrowdUnitManager? UnitManager { get; private set; }

    public UnitMovement Movement { get; private set; } = null!;

    protected override void OnCreate() => Movement = Node.Get<UnitMovement>();

    /// <summary>Joins a crowd and wakes.</summary>
    public void Initiate(CrowdUnitManager crowd)
    {
        UnitManager = crowd;
        Node.Active = true;
    }

    /// <summary>Tells of its death: its splash. The crowd calls it as it takes the figure out.</summary>
    public void Death() => OnUnitDeath?.Invoke();
}
