namespace Tambor;

/// <summary>Something on the board that holds vehicles and lets them out in its own way.</summary>
public abstract class CarCollectToolBase(CollectToolInfo<Car> info) : Component
{
    public CollectToolInfo<Car> Info => info;

    /// <summary>The container's two points, on its own node.</summary>
    protected CollectSpawnPoint spawnPoint => field ??= Node.Get<CollectSpawnPoint>();

    public virtual void Add(Car car)
    {
        info.Add(car);
        car.collectTool = this;
    }

    /// <summary>The level has been set up.</summary>
    public abstract void Begin();

    /// <summary>Drops a vehicle that has driven off or been lifted out.</summary>
    public void RemoveCar(Car car) => OnRemoveCar(car);

    protected virtual void OnRemoveCar(Car car) => info.Remove(car);

    /// <summary>Asks it to hold its vehicles still, or withdraws one such request.</summary>
    public virtual void SetPause(bool isPause)
    {
    }
}
