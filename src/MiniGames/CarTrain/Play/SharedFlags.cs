using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>Whether a car drives on the square, as the boosters and the tutorial read it.</summary>
public static class IsCurrentCarMove
{
    public static bool isMoving => LevelManager.Instance.IsCarMoving;
}

/// <summary>Whether the person who boarded last wore a bandage, so that their carriage shows it.</summary>
public static class CheckCurrentPersonisHasBengdai
{
    public static bool hasBengdai => LevelManager.Instance.LastBoardedBandaged;
}

/// <summary>The undo's record as the rules keep it: the car of the last drive, where it stood, and whom it picked up.</summary>
public static class UsingRevokeItem
{
    public static UndoRecord? Record => LevelManager.Instance.Board.Undo;

    /// <summary>The car that an undo would put back, if any.</summary>
    public static IReadOnlyList<CarController> revokeCar =>
        Record is { } record && LevelManager.Instance.Cars.FirstOrDefault(car => car.Id == record.Car) is { } car ? [car] : [];

    /// <summary>Where the nose of that car stood when it was set off, which an undo puts it back to.</summary>
    public static Vector3? revokeCarTransform =>
        Record is { } record ? TrainTemplate.Place(LevelManager.Instance.Board, record.Head) : null;

    /// <summary>The squares of the people who have boarded that car since, whom an undo puts back.</summary>
    public static IReadOnlyList<GridPos> personsList => Record?.Boarded.ConvertAll(person => person.Cell) ?? [];
}

/// <summary>The boosters' state as the cars and panels read it; the booster controller keeps it.</summary>
public static class ItemCount
{
    public const int maxItemCount = ItemController.maxItemCount;

    public static int removeItemCount => ItemController.Instance.removeItemCount;

    public static int revokeItemCount => ItemController.Instance.revokeItemCount;

    public static bool isUsingRemoveItem => ItemController.Instance.isUsingRemoveItem;

    public static bool isCanSelectCar => ItemController.Instance.isCanSelectCar;
}
