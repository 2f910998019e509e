/*
 * Cars are taken from the pool into one list, which the mode walks each update and finds empty
 * when the level is passed. InitAllCar must follow the last car made, since it links the cars to
 * the mode and clears any movement left from earlier use.
 */
namespace Tambor.DOZI;

/// <summary>The straight-line mode's live cars, in the order they were made.</summary>
public sealed class CarsCtrl : Component
{
    const float RecycleWait = 0.1f;

    public List<Car> cars { get; } = [];

    public void CreateWithData(Grid2.CarData carData)
    {
        // The forward pair (0,6), (0,7) gives (0,0,-1): from second cell to first.
        var dir = carData.isForward ? carData.GetDir : -carData.GetDir;
        CreateCar(carData, carData.Position, dir);
    }

    public void CreateCar(Grid2.CarData carData, Vector3 pos, Vector3 dir)
    {
        if (PoolManager.Instance.SpawnFromPool(NameCode.Pool_CarName, pos, Quaternion.Look(dir)) is not { } node) return;
        node.Active = true;
        var car = node.Get<Car>();
        car.carData = carData;
        cars.Add(car);
    }

    public void InitAllCar(StraightLineCtrl gameCtrl)
    {
        foreach (var car in cars) car.Init(gameCtrl);
    }

    public void Remove(Car car)
    {
        // Off the list at once, so the pass check stops counting it; the pool gets its node 0.1
        // seconds later.
        cars.Remove(car);
        car.Node.Active = false;
        PoolManager.Instance.DelayDespawn(car.Node, RecycleWait, null);
    }

    public void RemoveAllCar()
    {
        foreach (var car in cars) car.Node.Active = false;
        PoolManager.Instance.DespawnToPool(NameCode.Pool_CarName);
        cars.Clear();
    }
}
