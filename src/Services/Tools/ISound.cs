namespace Tambor.Tools;

/// <summary>A switch in front of a scene's sound component.</summary>
public interface ISound
{
    /// <summary>The scene's side: it knows the clips by number.</summary>
    interface IMono
    {
        bool IsOpen { get; set; }

        void Play(int id, bool isLoop);

        void Stop(int id);
    }

    /// <summary>The switch, which is off until someone sets it.</summary>
    PropertyEvent<bool> Property { get; }

    void Init(IMono soundMono);

    void Play(int id, bool isLoop = false);

    void Stop(int id);
}
