namespace Tambor.ZuzozArOvEdu;

/// <summary>The music player: it starts the song whenever music is switched on, and stops it when switched off.</summary>
public sealed class BGMSoundManager(MiniAudioManager audio, IReadOnlyList<ClipRes> audioClips) : SoundPlayer(audio, audioClips, isMusic: true)
{
    protected override void OnStart() => ServiceTools.Music.Play(0, true);

    protected override void OnSwitched(bool isOn)
    {
        if (isOn) ServiceTools.Music.Play(0, true);
        else base.OnSwitched(isOn);
    }
}
