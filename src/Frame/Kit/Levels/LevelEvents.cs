namespace Tambor.Kit;

/// <summary>The events that every level game's enumeration must name, found in it by those names.</summary>
public static class LevelEvents<TEvent> where TEvent : struct, Enum
{
    // These four carry the advert's reason and the caller's arguments.
    public static readonly TEvent PlayAD = Enum.Parse<TEvent>(nameof(PlayAD));
    public static readonly TEvent OnADSuccess = Enum.Parse<TEvent>(nameof(OnADSuccess));
    public static readonly TEvent OnADKill = Enum.Parse<TEvent>(nameof(OnADKill));
    public static readonly TEvent OnADFail = Enum.Parse<TEvent>(nameof(OnADFail));

    public static readonly TEvent LevelStateChange = Enum.Parse<TEvent>(nameof(LevelStateChange));
    public static readonly TEvent BackMainScene = Enum.Parse<TEvent>(nameof(BackMainScene));
}
