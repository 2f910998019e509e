namespace Tambor;

/// <summary>A passenger's animation states.</summary>
public enum E_PeopleState
{
    Idle,
    Run,
    Sitting,
}
