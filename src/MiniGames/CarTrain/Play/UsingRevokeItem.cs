using Tambor.MiniGames;

namespace Tambor.MenByCar;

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
