namespace Tambor.ClickByCarScene;

/// <summary>What a figure is doing.</summary>
public enum E_PeopleState
{
    Idle,
    Run,
    Sitting,
    Dance,
    SeatMax,
}
