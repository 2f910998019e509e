namespace Tambor.DOZI;

/// <summary>A mode's sound effects and vibration.</summary>
public interface IInteractionTools
{
    IAudioCtrl AudioCtrl { get; }

    IVibratorCtrl VibratorCtrl { get; }
}
