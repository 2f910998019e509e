namespace Tambor.Kit;

/// <summary>
/// The events that every kit game's enumeration must have. The game names each member itself, so the compiler checks them.
/// </summary>
/// <param name="PlayAD">Asks for a reward; these four carry the advert's reason and the caller's arguments.</param>
public sealed record LevelEvents<TEvent>(
    TEvent PlayAD, TEvent OnADSuccess, TEvent OnADKill, TEvent OnADFail, TEvent LevelStateChange, TEvent BackMainScene)
    where TEvent : struct, Enum;
