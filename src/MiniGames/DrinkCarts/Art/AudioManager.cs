using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>The game's music and sound switches, which it reports to the host, and its effects.</summary>
public sealed class AudioManager : SingletonMono<AudioManager>, ISwitches
{
    const int NoMusic = -1;

    bool isBGM = true, isSFX = true, isVibrate = true;
    int bgmAS = NoMusic;

    static MiniAudioManager Player => MiniAudioManager.Instance;

    public bool IsBGM
    {
        get => isBGM;
        set
        {
            isBGM = value;
            if (value) PlayMusic();
            else StopMusic();
            YLPXCSDK.Instance.InvokeBgmSwitch(isBGM);
        }
    }

    public bool IsSFX
    {
        get => isSFX;
        set
        {
            isSFX = value;
            Player.SoundToggle = value;
            YLPXCSDK.Instance.InvokeSfxSwitch(isSFX);
        }
    }

    /// <summary>It gates nothing here: the host decides whether a vibration is felt.</summary>
    public bool IsVibrate
    {
        get => isVibrate;
        set
        {
            isVibrate = value;
            YLPXCSDK.Instance.InvokeVibrateSwitch(isVibrate);
        }
    }

    bool ISwitches.MusicToggle { get => IsBGM; set => IsBGM = value; }

    bool ISwitches.SoundToggle { get => IsSFX; set => IsSFX = value; }

    bool ISwitches.VibrateToggle { get => IsVibrate; set => IsVibrate = value; }

    /// <summary>The effect of that number in the table. Nothing calls it: the game names its effects by their clips.</summary>
    public void PlaySFX(int index) => PlaySFX(CartSounds.SfxClips[index]);

    /// <summary>One effect, over any that still sound; nothing while the effects are switched off.</summary>
    public void PlaySFX(ClipRes effect)
    {
        if (isSFX) Player.PlayOneShot(effect);
    }

    // The song starts with the scene, as its source plays by itself.
    protected override void OnStart() => PlayMusic();

    void PlayMusic()
    {
        if (bgmAS != NoMusic || !isBGM) return;
        Player.MusicToggle = true;
        bgmAS = Player.PlayMusic(CartSounds.Bgm);
    }

    void StopMusic()
    {
        if (bgmAS == NoMusic) return;
        Player.StopMusic(bgmAS);
        bgmAS = NoMusic;
    }
}
