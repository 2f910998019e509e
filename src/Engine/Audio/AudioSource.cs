namespace Tambor.Engine;

/// <summary>
/// Plays one clip, and any number of one-shots over it. It ignores the time scale, and is silent unless it is live:
/// hiding or destroying its node stops all that it plays.
/// </summary>
public sealed class AudioSource : Component
{
    const float LowestPitch = 0.1f;
    const float HighestPitch = 4;

    readonly List<Voice> voices = [];
    Voice? clipVoice;

    /// <summary>What <see cref="Play()"/> plays. Another clip stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value) StopClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => Adjust(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => Adjust(ref field, Math.Clamp(value, LowestPitch, HighestPitch)); } = 1;

    /// <summary>Repeats the clip; one-shots never repeat.</summary>
    public bool Loop { get; set => Adjust(ref field, value); }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set => Adjust(ref field, value); }

    public bool IsPaused { get; private set => Adjust(ref field, value); }

    /// <summary>Its clip or a one-shot is under way, heard or not.</summary>
    public bool IsPlaying => voices.Count > 0 && !IsPaused;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        StopClip();
        Resume();
        clipVoice = Begin(Clip, 1);
        Apply();
    }

    public void Play(Sound? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a sound once, over whatever else is playing.</summary>
    public void PlayOneShot(Sound? sound, float volume = 1)
    {
        Begin(sound, Maths.Clamp01(volume));
        Apply();
    }

    /// <summary>Holds what is playing where it is.</summary>
    public void Pause() => IsPaused = voices.Count > 0;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        while (voices.Count > 0) Cut(voices[^1]);
        Resume();
    }

    protected internal override void OnFrame()
    {
        if (IsPaused) return;
        Apply();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            voice.Played += Time.FrameLength * Pitch;
            if (voice.Played < voice.Sound.Seconds) continue;
            if (voice.Loops) voice.Played -= voice.Sound.Seconds;
            else Forget(voice);
        }
    }

    protected override void OnDisable() => Stop();

    Voice? Begin(Sound? sound, float volume)
    {
        // The node is asked, not IsLive, so that a neighbour created just before this source can already play it.
        if (sound is null || !IsAlive || !Node.IsLive || !Enabled) return null;
        var voice = new Voice(sound, volume);
        voices.Add(voice);
        return voice;
    }

    void Adjust<T>(ref T control, T value)
    {
        control = value;
        Apply();
    }

    void Apply()
    {
        foreach (var voice in voices)
        {
            var wasAudible = voice.IsAudible;
            voice.Gain = Mute || Speaker.Mutes?.Invoke(voice.Sound) == true ? 0 : Volume * voice.Volume;
            voice.Pitch = Pitch;
            voice.Loops = Loop && voice == clipVoice;
            voice.IsPaused = IsPaused;
            if (voice.IsAudible && !wasAudible) Speaker.Add(voice.Sound);
            if (wasAudible && !voice.IsAudible) Speaker.Remove(voice.Sound);

            // Handed over only now, so that the mixer never sees a voice whose controls are not set.
            if (!voice.IsMixed) Runtime.Current.Options.Mixer?.Add(voice);
            voice.IsMixed = true;
        }
    }

    void StopClip()
    {
        if (clipVoice is not null) Cut(clipVoice);
    }

    void Cut(Voice voice)
    {
        Forget(voice);
        voice.IsStopped = true;
    }

    /// <summary>The mixer, which runs a little behind the game, plays a forgotten voice to its end.</summary>
    void Forget(Voice voice)
    {
        if (voice.IsAudible) Speaker.Remove(voice.Sound);
        if (voice == clipVoice) clipVoice = null;
        voices.Remove(voice);
    }
}
