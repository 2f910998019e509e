namespace Tambor.QuillonMiniGame;

/// <summary>Vibration on a device that has no motor.</summary>
public sealed class EngineVibrate : IVibrate
{
    public void Trigger(int level) { }

    public void Trigger(long[] pattern, int repeat) { }

    public void Stop() { }
}
