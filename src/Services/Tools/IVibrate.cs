namespace Tambor.Tools;

/// <summary>Vibration behind a switch.</summary>
public interface IVibrate
{
    /// <summary>The kinds of pulse that a phone knows.</summary>
    enum VibrateType
    {
        Selection,
        Success,
        Warning,
        Failure,
        LightImpact,
        MediumImpact,
        HeavyImpact,
        RigidImpact,
        SoftImpact,
        None,
    }

    /// <summary>The switch, which is off until someone sets it.</summary>
    PropertyEvent<bool> Property { get; }

    void Trigger(VibrateType type, int repeat = -1);

    void Trigger(long[] pattern, int repeat = -1);

    void Stop();
}
