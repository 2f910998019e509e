namespace Tambor.ClickByCarScene;

/// <summary>The game's sounds; no member has the value 5.</summary>
public enum E_Audio
{
    BtnClick,
    Win,
    Lose,
    SeatMax,
    Drive,
    BGM = 6,
    PlaneFly,
    Run,
    AStarError,
    CarWaitDrive,
    PeopleToSeat1,
    PeopleToSeat2,
    PeopleToSeat3,
    PeopleToSeat4,
    AStarSelect,
}
