namespace Tambor.Tools;

/// <summary>Vibration on a device that has no motor: it is only logged.</summary>
public sealed class EngineVibrate : IVibrate
{
    public PropertyEvent<bool> Property { get; } = new();

    public void Trigger(IVibrate.VibrateType type, int repeat = -1)
    {
        if (Property.Value) Log.Info($"震动{type}");
    }

    public void Trigger(long[] pattern, int repeat = -1)
    {
        if (Property.Value) Log.Info($"震动{string.Join(',', pattern)}");
    }

    public void Stop() => Log.Info("停止震动");
}
