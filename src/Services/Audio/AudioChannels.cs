namespace Tambor;

/// <summary>A fixed set of audio sources that clips take turns on.</summary>
sealed class AudioChannels(int count)
{
    public const int None = -1;

    // A burst of one effect within a frame or two takes only one channel.
    const float RepeatFilter = 0.03f;

    readonly AudioSource[] sources = [.. Enumerable.Range(0, count).Select(_ => new AudioSource())];
    readonly float[] keyOnTimes = new float[count];

    public void AddTo(Node node) => node.With(sources);

    /// <summary>Takes an idle channel, or else the oldest that does not loop. Returns its index or <see cref="None"/>.</summary>
    public int Play(Sound clip, float volume, bool loop, float pitch)
    {
        var index = HasJustStarted(clip) ? None : Choose();
        if (index == None) return None;

        var source = sources[index];
        source.Stop();
        (source.Volume, source.Pitch, source.Loop) = (volume, pitch, loop);
        source.Play(clip);
        keyOnTimes[index] = Time.Elapsed;
        return index;
    }

    public void Stop(int index)
    {
        if (index >= 0 && index < count) sources[index].Stop();
    }

    public void StopAll()
    {
        foreach (var source in sources) source.Stop();
    }

    public void SetVolume(float volume)
    {
        foreach (var source in sources) source.Volume = volume;
    }

    bool HasJustStarted(Sound clip)
    {
        for (var i = 0; i < count; i++)
        {
            if (sources[i].IsPlaying && sources[i].Clip == clip && keyOnTimes[i] >= Time.Elapsed - RepeatFilter) return true;
        }

        return false;
    }

    int Choose()
    {
        var oldest = None;
        for (var i = 0; i < count; i++)
        {
            if (!sources[i].IsPlaying) return i;
            if (!sources[i].Loop && (oldest == None || keyOnTimes[i] < keyOnTimes[oldest])) oldest = i;
        }

        return oldest;
    }
}
