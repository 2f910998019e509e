namespace Tambor.CarAwayPuzzle;

/// <summary>A car's length class, from the shortest. Only the first three are parked in this game's car parks.</summary>
public enum CarType
{
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
}
