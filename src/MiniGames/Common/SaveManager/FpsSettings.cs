namespace Tambor.MiniGames;

/// <summary>
/// The frame rate that a game asks for. The engine steps every game's logic at a fixed 60 frames a second and draws as often
/// as the machine allows, so a request for that rate is met already and any other is logged and left.
/// </summary>
public sealed class FpsSettings(int targetFPS = Time.FramesPerSecond) : Component
{
    public int _targetFPS => targetFPS;

    protected override void OnStart()
    {
        if (targetFPS != Time.FramesPerSecond) Log.Warning($"The frame rate stays at {Time.FramesPerSecond}, not {targetFPS}.");
    }
}
