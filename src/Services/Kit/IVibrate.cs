namespace Tambor.QuillonMiniGame;

/// <summary>A device's vibration motor.</summary>
public interface IVibrate
{
    void Trigger(int level);

    void Trigger(long[] pattern, int repeat);

    void Stop();
}
