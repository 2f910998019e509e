namespace Tambor.MenByCar;

/// <summary>The people still waiting to be picked up, and whether the level is still being played; only the tests ask.</summary>
public static class PersonManager
{
    public static IEnumerable<PersonController> persons => LevelManager.Instance.Persons;

    public static bool isGaming => LevelManager.Instance.IsPlaying;
}
