namespace Tambor.ZuzozArOvEdu;

/// <summary>Holds the crowd game's game-wide mode, which nothing in the game changes from normal play.</summary>
public sealed class GlobalGameMono : Component
{
    static Holder Mode => PerRun<Holder>.Value;

    public static void SetGameMode(GameMode mode) => Mode.Value = mode;

    public static GameMode GetGameMode() => Mode.Value;

    sealed class Holder
    {
        public GameMode Value { get; set; }
    }
}
