namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>A person's or a vehicle's colour. The level data counts in colour numbers instead: colour + 1.</summary>
public enum SkinType
{
    None = -1,
    Blue = 0,
    Yellow = 1,
    Red = 2,
    Green = 3,
    Purple = 4,
    Pink = 5,
}
