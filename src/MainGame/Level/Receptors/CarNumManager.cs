namespace Tambor;

/// <summary>
/// The developer panel's switches for a number on every vehicle and for the arrows; they last from level to level.
/// </summary>
public sealed class CarNumManager
{
    List<Car> carBus = [];
    bool booltext;
    bool boolarrow = true;

    public void GetAllCarNumAndSet(MainLevelComponent level)
    {
        carBus = level.Info.AllCars;
        SetActiveForText(booltext);
        SetActiveForArrow(boolarrow);
    }

    public void SetActiveForText(bool active)
    {
        booltext = active;
        foreach (var car in carBus)
        {
            var number = car.Node["CarNum"];
            number.Active = active;
            number.Get<CarNum>().SetID(car.ID + 1);
        }
    }

    public void SetActiveForArrow(bool active)
    {
        boolarrow = active;
        carBus.ForEach(car => car.SetArrow(active));
    }
}
