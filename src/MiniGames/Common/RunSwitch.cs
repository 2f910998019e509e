namespace Tambor.MiniGames;

/// <summary>
/// A developer's switch that holds for the run of the engine, off at its start: one for each type that owns one, such as
/// a game's switch for endless moves.
/// </summary>
public sealed class RunSwitch<TOwner>
{
    bool isOn;

    public static bool IsOn
    {
        get => PerRun<RunSwitch<TOwner>>.Value.isOn;
        set => PerRun<RunSwitch<TOwner>>.Value.isOn = value;
    }
}
