namespace Tambor;

/// <summary>A scene's sound component behind one of the service kit's channels: it knows the clips by number.</summary>
public interface IServiceSoundPlayer
{
    /// <summary>Set by the channel whenever its switch is set.</summary>
    bool IsOpen { get; set; }

    void Play(int id, bool isLoop);

    void Stop(int id);
}
