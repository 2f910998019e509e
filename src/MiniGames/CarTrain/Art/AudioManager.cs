/*
 * Sorts each AudioType into a change of the scene player's toggles, the music, or a clip played
 * once, which Clip picks.
 */
namespace Tambor.MenByCar;

/// <summary>Plays the game's sounds by their kind on the scene's sound player, and turns its music and effects off and on.</summary>
public static class AudioManager
{
    public static void PlayAudio(AudioType type)
    {
        var player = MiniAudioManager.Instance;
        switch (type)
        {
            case AudioType.Bgm:
                player.PlayMusic(TrainSounds.Bgm);
                break;
            // The comparison gives the toggle its value: OpenBgm sets true, CloseBgm sets false.
            case AudioType.CloseBgm or AudioType.OpenBgm:
                player.MusicToggle = type == AudioType.OpenBgm;
                break;
            case AudioType.CloseFx or AudioType.OpenFx:
                player.SoundToggle = type == AudioType.OpenFx;
                break;
            default:
                player.PlayOneShot(Clip(type));
                break;
        }
    }

    /// <summary>
    /// Reached only from the default case, so music and switch kinds never get here; GetPerson,
    /// like a value outside the enum, takes the last arm.
    /// </summary>
    static ClipRes Clip(AudioType type) => type switch
    {
        AudioType.Lose => TrainSounds.Lose,
        AudioType.Win => TrainSounds.Win,
        AudioType.Click => TrainSounds.Click,
        AudioType.Stop => TrainSounds.Stop,
        AudioType.Move => TrainSounds.Move,
        AudioType.Leave => TrainSounds.Leave,
        _ => TrainSounds.GetPerson,
    };
}
