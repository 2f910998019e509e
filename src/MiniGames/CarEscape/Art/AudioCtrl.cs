namespace Tambor.DOZI;

/// <summary>
/// The mode's effect channels, one child node a channel in the order of <see cref="EscapeSounds.Effects"/>, and its music
/// channel. A muted channel plays nothing; an effect that loops plays until it is stopped.
/// </summary>
public sealed class AudioCtrl : SceneSingleton<AudioCtrl>, IAudioCtrl
{
    readonly List<Source> audioSources = [];
    readonly List<Source> bgmSources = [];

    /// <summary>One clip on a channel that can be muted, and what it is playing.</summary>
    sealed class Source(ClipRes clip, bool isMusic)
    {
        public bool Enabled { get; set; } = true;

        public float Volume { get; set; } = 1;

        public bool Loop { get; set; }

        int playing = -1;

        public void Play()
        {
            if (!Enabled || MiniAudioManager.Existing is not { } player) return;
            Stop();
            playing = isMusic ? player.PlayMusic(clip, Loop) : player.PlayOneShot(clip, Loop);
        }

        public void Stop()
        {
            if (playing < 0 || MiniAudioManager.Existing is not { } player) return;
            if (isMusic) player.StopMusic(playing);
            else player.StopSound(playing);
            playing = -1;
        }
    }

    public bool IsMuteEffect => Data.IsMuteEffect;

    public bool IsMuteBGM => Data.IsMuteBGM;

    public static Node Build() => new("AudioCtrl", [new AudioCtrl(), .. EscapeSounds.Effects.Select(clip => new Node(clip.Name))]);

    protected override void OnCreate()
    {
        for (var i = 0; i < EscapeSounds.Effects.Count; i++)
        {
            var effect = EscapeSounds.Effects[i];
            audioSources.Add(new Source(effect, isMusic: false) { Loop = EscapeSounds.Looped(effect) });
        }

        bgmSources.Add(new Source(EscapeSounds.Bgm, isMusic: true) { Loop = true });
    }

    public void Init()
    {
        SetMuteBGM(Data.IsMuteBGM);
        SetMuteEffect(Data.IsMuteEffect);
    }

    public void SetMuteBGM(bool mute)
    {
        foreach (var source in bgmSources) Enable(source, !mute);
    }

    public void SetMuteEffect(bool mute)
    {
        foreach (var source in audioSources) Enable(source, !mute);
    }

    public void PlaySFX(int audioIndex)
    {
        Log.Info($"===>{Data.IsMuteEffect}");
        if (audioSources.Count > 0 && audioIndex < audioSources.Count) audioSources[audioIndex].Play();
        else Log.Info($"---->{bgmSources.Count}");
    }

    public void stopClip(int which)
    {
        if (which < 0 || which >= Node.Children.Count)
        {
            Log.Error("找不到这个声音");
            return;
        }

        audioSources[which].Stop();
    }

    public void playClip(int which, float vol, bool loop)
    {
        if (which < 0 || which >= Node.Children.Count) return;
        var source = audioSources[which];
        (source.Volume, source.Loop) = (vol, loop);
        source.Play();
    }

    /// <summary>Stops channel 1, whatever the index, and plays the one asked for once.</summary>
    public void PlayBGM(int index)
    {
        stopClip(1);
        playClip(index, 1, false);
    }

    static void Enable(Source source, bool on)
    {
        source.Enabled = on;
        if (!on) source.Stop();
    }
}
