namespace Tambor.Engine;

/// <summary>What a <see cref="Pause"/> waits for.</summary>
enum PauseKind
{
    Scaled,
    Unscaled,
    Condition,
    EndOfFrame,
}
