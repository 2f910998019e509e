namespace Tambor.ZuzozArOvEdu;

/// <summary>The effects player: each clip sounds on its own, so that several can sound at once.</summary>
public sealed class EFXSoundManager(MiniAudioManager audio, IReadOnlyList<ClipRes> audioClips) : SoundPlayer(audio, audioClips, isMusic: false)
{
    /// <summary>Not read: every effect plays, however close to the last.</summary>
    public const float intervalEFX = 0.2f;
}
