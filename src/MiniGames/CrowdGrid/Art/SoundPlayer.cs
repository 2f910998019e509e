namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The scene's side of a sound switch: the clips by number, played through the game's audio player, which the scene hands
/// it; an effect sounds on a source of its own, and starts again when it is played again. The switch forwards a request
/// only while it is on, and tells the player whenever it is switched.
/// </summary>
public abstract class SoundPlayer(MiniAudioManager audio, IReadOnlyList<ClipRes> audioClips, bool isMusic) : Component, IServiceSoundPlayer
{
    bool _isOn = true;

    public bool IsOpen
    {
        get => _isOn;
        set
        {
            _isOn = value;
            OnSwitched(value);
        }
    }

    /// <summary>Takes its switch; an effects player's clips have their sources made with the scene.</summary>
    protected override void OnCreate()
    {
        (isMusic ? ServiceTools.Music : ServiceTools.Effects).Attach(this);
        if (!isMusic) audio.MakeSourcesFromStart(audioClips);
    }

    public virtual void Play(int id, bool isLoop)
    {
        if ((uint)id >= (uint)audioClips.Count)
        {
            Log.Error($"没有找到指定音效{id}");
            return;
        }

        if (isMusic) audio.PlayOneMusic(audioClips[id]);
        else audio.PlayFromStart(audioClips[id]);
    }

    public virtual void Stop(int id)
    {
        if (isMusic) audio.StopAllMusic();
    }

    /// <summary>Switched off, its channel falls silent at once.</summary>
    protected virtual void OnSwitched(bool isOn)
    {
        if (isOn) return;
        if (isMusic) audio.StopAllMusic();
        else audio.StopAllSound();
    }
}
