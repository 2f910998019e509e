namespace Tambor.RemoveCar;

/// <summary>Where a level stands.</summary>
public enum GameState
{
    Play,
    Success,
    Failure,
    ExtendTime,
}
