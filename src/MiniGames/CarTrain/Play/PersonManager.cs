namespace Tambor.MenByCar;

/// <summary>
/// The people still waiting to be picked up, whether the level is still being played, and the level's end once the last
/// car has gone: won with nobody left standing, else lost.
/// </summary>
public static class PersonManager
{
    public static IEnumerable<PersonController> persons => LevelManager.Instance.Persons;

    public static bool isGaming => LevelManager.Instance.IsPlaying;

    /// <summary>With no car left the level is decided: won when nobody waits, lost when someone does.</summary>
    public static void CheckGameStatus()
    {
        var level = LevelManager.Instance;
        if (level.Cars.Count > 0) return;
        if (level.Board.People == 0) SuccessedGame();
        else FailuredGame();
    }

    public static void SuccessedGame() => UIManager.Instance.UpdateUI(UIMessageType.Success);

    public static void FailuredGame() => UIManager.Instance.UpdateUI(UIMessageType.Failure);

    /// <summary>A person has boarded: they leave the square, and so the people who wait.</summary>
    public static void PersonPickedUp(PersonController person) => person.GetOnCar();
}
