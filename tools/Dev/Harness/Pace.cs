namespace Tambor.Dev;

/// <summary>How quickly the bot works the pointer: as fast as the game lets it, or as a person's hand can.</summary>
public enum Pace
{
    Machine,
    Human,
}
