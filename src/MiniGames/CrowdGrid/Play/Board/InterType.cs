namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>A cell kind that the crowd game does not read.</summary>
public enum InterType
{
    None = 0,
    WaitFood = 1,
    Server = 2,
    CookFood = 3,
}
