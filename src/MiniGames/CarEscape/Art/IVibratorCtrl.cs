/*
 * Lets a play mode trigger vibration without naming the class behind it.
 */
namespace Tambor.DOZI;

/// <summary>A mode's vibration.</summary>
public interface IVibratorCtrl
{
    void Trigger(int level);

    bool IsVibOn { get; set; }

    void Init();
}
