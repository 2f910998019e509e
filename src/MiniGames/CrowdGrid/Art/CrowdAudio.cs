namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The crowd game's sounds. An effect's value is its number on the effects switch, so the effects run from 0 without a gap;
/// the song comes last, and is the music switch's only clip.
/// </summary>
public enum CrowdAudio
{
    /// <summary>A button pressed.</summary>
    BtnClick = 0,

    /// <summary>A person tapped, or sent walking.</summary>
    Tap = 1,

    /// <summary>A person sits down in a vehicle.</summary>
    Seat = 2,

    /// <summary>A tapped person has no way out.</summary>
    Blocked = 3,

    /// <summary>The six engines of a full vehicle pulling away, one drawn at random each time.</summary>
    DriveOff1 = 4,
    DriveOff2 = 5,
    DriveOff3 = 6,
    DriveOff4 = 7,
    DriveOff5 = 8,
    DriveOff6 = 9,

    /// <summary>The vehicle at the boarding place sounds its horn as a level begins.</summary>
    Horn,

    /// <summary>A vehicle moves up to the boarding place.</summary>
    MoveIn,

    /// <summary>A full vehicle leaves.</summary>
    LeaveOut,

    /// <summary>The sweeper car crosses the slots.</summary>
    Sweeper,

    /// <summary>The sweeper knocks a waiting person off.</summary>
    Knock,

    Win,
    Lose,
    BGM,
}
