namespace Tambor.SBMGM;

/// <summary>
/// The frame rate that the game asks for. The engine always runs its logic at 60 frames a second, so it only says so in
/// the log when a scene would ask for another.
/// </summary>
public sealed class FpsSettings : Component
{
    public int _targetFPS { get; init; } = Time.FramesPerSecond;

    protected override void OnStart()
    {
        if (_targetFPS != Time.FramesPerSecond) Log.Warning($"The frame rate stays at {Time.FramesPerSecond}, not {_targetFPS}.");
    }
}
