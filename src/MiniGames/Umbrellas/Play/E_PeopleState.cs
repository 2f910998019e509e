namespace Tambor.RainByCarScene;

/// <summary>What a person's animation shows.</summary>
public enum E_PeopleState
{
    Idle,
    Run,
    Sitting,

    /// <summary>A happy bob under the open umbrella.</summary>
    Dance,
}
