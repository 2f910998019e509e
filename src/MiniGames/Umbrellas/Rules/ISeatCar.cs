namespace Tambor.RainByCarScene;

/// <summary>A car as the rules see it: its colour, whether it is parked, and its seats.</summary>
public interface ISeatCar
{
    int type { get; }

    /// <summary>It has reached its spot and takes passengers.</summary>
    bool isCanByCar { get; }

    /// <summary>Seats handed out so far, to passengers on their way as well as those seated.</summary>
    int seatPointer { get; }

    int SeatCount { get; }

    /// <summary>Passengers who have arrived and sit.</summary>
    int Arrived { get; }
}
