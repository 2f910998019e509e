namespace Tambor;

/// <summary>
/// A mini-game scene's sound player: a table of named clips, eight channels for effects and one for music, an effects
/// source on which any number play over one another, a source for each clip that starts again when played again, and
/// loops that belong to objects.
/// </summary>
public sealed class MiniAudioManager : SceneSingleton<MiniAudioManager>
{
    const int SOUND_AUDIO_CHANNEL_NUM = 8;
    const int MUSIC_AUDIO_CHANNEL_NUM = 1;

    readonly AudioChannels soundChannels = new(SOUND_AUDIO_CHANNEL_NUM);
    readonly AudioChannels musicChannels = new(MUSIC_AUDIO_CHANNEL_NUM);
    readonly AudioSource overlaid = new();
    readonly AudioLoops loops = new();
    readonly Dictionary<string, Sound> name2ClipDic = [];
    readonly Dictionary<Sound, AudioSource> ownSources = [];
    Node restarted = null!;

    MiniAudioManager(ClipRes[] cliplist)
    {
        foreach (var (name, clip) in cliplist) name2ClipDic.TryAdd(name, clip);
    }

    /// <summary>While it is off the music plays on unheard.</summary>
    public bool MusicToggle
    {
        get;
        set
        {
            field = value;
            ChangeMusicVolume(VolumeOf(value));
        }
    } = true;

    public bool SoundToggle
    {
        get;
        set
        {
            field = value;
            ChangeSoundVolume(VolumeOf(value));
        }
    } = true;

    /// <summary>The player's node, ready for a scene. The first clip of a name counts.</summary>
    public static Node Build(params ClipRes[] clips)
    {
        var player = new MiniAudioManager(clips);
        var node = new Node(nameof(MiniAudioManager), player);
        player.soundChannels.AddTo(node);
        player.musicChannels.AddTo(node);
        player.restarted = new Node("Restarted");
        return node.With(new Node("Overlaid", player.overlaid), new Node("Loops", player.loops), player.restarted);
    }

    /// <summary>Returns the channel that took the effect, or -1 if nothing was played.</summary>
    public int PlayOneShot(string name, bool loop = false) =>
        Find(name) is { } clip ? PlayOneShot(clip, VolumeOf(SoundToggle), loop) : AudioChannels.None;

    /// <summary>A clip of the game's table, named by the value from which the table was built.</summary>
    public int PlayOneShot(ClipRes clip, bool loop = false) => PlayOneShot(clip.Name, loop);

    public int PlayOneShot(Sound clip, float volume = 1, bool loop = false, float pitch = 1) =>
        soundChannels.Play(clip, SoundToggle ? volume : 0, loop, pitch);

    /// <summary>Plays an effect over whatever plays, on no channel: none is dropped, however many come at once.</summary>
    public void PlayOver(ClipRes clip)
    {
        if (Find(clip.Name) is { } sound) overlaid.PlayOneShot(sound);
    }

    /// <summary>
    /// Plays an effect on a source of its own, made the first time: played again, it starts again from its beginning, while
    /// every other effect sounds on.
    /// </summary>
    public void PlayFromStart(ClipRes clip)
    {
        if (Find(clip.Name) is not { } sound) return;
        var source = SourceOf(clip.Name, sound);
        source.Volume = VolumeOf(SoundToggle);
        source.Play(sound);
    }

    /// <summary>Makes the sources of <see cref="PlayFromStart"/> ahead, as the scene is made, so that no play makes one.</summary>
    public void MakeSourcesFromStart(IEnumerable<ClipRes> clips)
    {
        foreach (var clip in clips)
        {
            if (Find(clip.Name) is { } sound) SourceOf(clip.Name, sound);
        }
    }

    AudioSource SourceOf(string name, Sound sound)
    {
        if (!ownSources.TryGetValue(sound, out var source))
        {
            ownSources.Add(sound, source = new AudioSource());
            restarted.Add(new Node(name, source));
        }

        return source;
    }

    /// <summary>Plays an effect in place of the last one played this way, over those of <see cref="PlayOver"/>.</summary>
    public void PlayInPlace(ClipRes clip)
    {
        if (Find(clip.Name) is { } sound) overlaid.Play(sound);
    }

    /// <summary>
    /// Loops a clip for an object until <see cref="StopLoop"/>, or until the object, if it is an owner, ends. A second call
    /// restarts the object's loop, with the clip given or, with none, the one it had.
    /// </summary>
    public void PlayLoop(object owner, ClipRes? clip = null) =>
        loops.Play(owner, clip is { } named ? Find(named.Name) : null);

    public void StopLoop(object owner) => loops.Kill(owner);

    /// <summary>Stops the loops of every object.</summary>
    public void StopLoops() => loops.Clear();

    /// <summary>Music that loops keeps its channel; <see cref="PlayOneMusic(string, bool)"/> replaces it.</summary>
    public int PlayMusic(string name, bool loop = true) =>
        Find(name) is { } clip ? PlayMusic(clip, VolumeOf(MusicToggle), loop) : AudioChannels.None;

    /// <inheritdoc cref="PlayOneShot(ClipRes, bool)"/>
    public int PlayMusic(ClipRes clip, bool loop = true) => PlayMusic(clip.Name, loop);

    public int PlayMusic(Sound clip, float volume = 1, bool loop = true, float pitch = 1) =>
        musicChannels.Play(clip, MusicToggle ? volume : 0, loop, pitch);

    public void PlayOneMusic(string name, bool loop = true)
    {
        StopAllMusic();
        PlayMusic(name, loop);
    }

    /// <inheritdoc cref="PlayOneShot(ClipRes, bool)"/>
    public void PlayOneMusic(ClipRes clip, bool loop = true) => PlayOneMusic(clip.Name, loop);

    public void StopSound(int id) => soundChannels.Stop(id);

    public void StopMusic(int id) => musicChannels.Stop(id);

    /// <summary>Stops the effects; the loops of objects play on.</summary>
    public void StopAllSound()
    {
        soundChannels.StopAll();
        overlaid.Stop();
        foreach (var source in ownSources.Values) source.Stop();
    }

    public void StopAllMusic() => musicChannels.StopAll();

    public void StopAll()
    {
        StopAllMusic();
        StopAllSound();
    }

    /// <summary>Sets the volume of every effect, the loops of objects among them.</summary>
    public void ChangeSoundVolume(float volume)
    {
        soundChannels.SetVolume(volume);
        overlaid.Volume = loops.Volume = volume;
        foreach (var source in ownSources.Values) source.Volume = volume;
    }

    public void ChangeMusicVolume(float volume) => musicChannels.SetVolume(volume);

    static float VolumeOf(bool isOn) => isOn ? 1 : 0;

    Sound? Find(string name)
    {
        if (!name2ClipDic.TryGetValue(name, out var clip)) Log.Error($"{name}不存在此Clip");
        return clip;
    }
}
