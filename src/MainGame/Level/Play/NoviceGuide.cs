/*
 * Shows the guide panel at a vehicle on levels 0 and 3 only, and hides it whenever a vehicle sets
 * off for a spot.
 */
namespace Tambor;

/// <summary>Decides when the guide shows, and at which vehicle it points.</summary>
static class NoviceGuide
{
    const int Tutorial = 0, HiddenVehiclesLevel = 3;
    const int FirstTutorialVehicle = 3;

    static int Level => DataMgr.PlayerData.level;

    public static void LevelBegan(MainLevelInfo info)
    {
        // Indexing throws if the level has fewer than four vehicles.
        if (Level == Tutorial) Show(info.AllCars[FirstTutorialVehicle]);
        else if (Level == HiddenVehiclesLevel) Show(info.AllCars[0]);
    }

    public static void VehicleSetOff()
    {
        if (Level is Tutorial or HiddenVehiclesLevel) UIManager.HideView(E_UIPanel.UI_NoviceGuidePanel);
    }

    public static void VehicleArrived(MainLevelInfo info)
    {
        // Vehicles already parked or driving to a spot are skipped; with none left, the guide
        // stays hidden.
        if (Level == Tutorial && info.AllCars.Find(car => info.SpotOf(car) is null) is { } next) Show(next);
    }

    public static void LevelEnded() => UIManager.HideView(E_UIPanel.UI_NoviceGuidePanel);

    static void Show(Car car) => UIManager.ShowView(E_UIPanel.UI_NoviceGuidePanel, E_UITrans.Bot, Level, car);
}
