namespace Tambor.MenByCar;

/// <summary>
/// The level's time: ten minutes, which run while the square is in play, and five more that a video buys once. A tapped
/// car keeps the next tap waiting until it stops or turns onto the exit road, so a move takes the time of its drive.
/// </summary>
public static class TrainClock
{
    public const float LevelSeconds = 600, ExtendedSeconds = 300;

    /// <summary>The most that a tap's drive keeps the square from the next: up to what it bumps into and back, or out.</summary>
    public static float Seconds(Drive drive) => drive.End switch
    {
        DriveEnd.Refused => 0,
        DriveEnd.Bumped => (drive.Cells * TrainArt.Cell + CarController.backDistance) / CarController.Speed,
        _ => (drive.Cells + 1) * TrainArt.Cell / CarController.Speed + CarController.RoadLeaveTime,
    };
}
