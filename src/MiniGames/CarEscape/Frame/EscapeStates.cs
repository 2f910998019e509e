namespace Tambor.DOZI;

/// <summary>The run's two states and the booster flags, which every mode and car reads; a fresh run starts them anew.</summary>
sealed class EscapeStates
{
    public BaseGameState.GameState Mode { get; set; }

    public GameState Global { get; set; } = GameState.Start;

    public bool IsCallHeli { get; set; }

    public bool IsHeliState { get; set; }

    public bool IsHintState { get; set; }

    public static EscapeStates Current => PerRun<EscapeStates>.Value;
}
