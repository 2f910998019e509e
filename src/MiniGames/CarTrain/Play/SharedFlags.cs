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
}
