namespace Tambor.ZuzozArOvEdu;

/// <summary>The six people colours as the skin records index them.</summary>
public enum SkinColorType
{
    None = -1,
    Blue = 0,
    Yellow = 1,
    Red = 2,
    Green = 3,
    Purple = 4,
    Pink = 5,
}
