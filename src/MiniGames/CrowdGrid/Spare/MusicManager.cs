namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// A single-source player that registers as music or as effects; as effects it drops a request that comes within 0.2 s of
/// the last one it took. The scene uses the two players above; nothing makes this one.
/// </summary>
public sealed class MusicManager(MiniAudioManager audio, IReadOnlyList<ClipRes> audioClips, MusicManager.MusicType musicType)
    : SoundPlayer(audio, audioClips, musicType == MusicManager.MusicType.BGM)
{
    const float intervalEFX = 0.2f;

    float _efxTimer = float.NegativeInfinity;

    /// <summary>音乐类型</summary>
    public enum MusicType
    {
        EFX = 0,
        BGM = 1,
    }

    protected override void OnStart()
    {
        if (musicType == MusicType.BGM && IsOpen) ServiceTools.Music.Play(0, true);
    }

    public override void Play(int id, bool isLoop)
    {
        if (musicType == MusicType.EFX)
        {
            if (Time.UnscaledElapsed - _efxTimer < intervalEFX) return;
            _efxTimer = Time.UnscaledElapsed;
        }

        base.Play(id, isLoop);
    }

    public void SetOpen(bool isOpen)
    {
        if (musicType == MusicType.BGM) ServiceSwitches.SetMusic(isOpen);
        else ServiceSwitches.SetSound(isOpen);
    }
}
