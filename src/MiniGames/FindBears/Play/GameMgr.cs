using Tambor.Kit;

namespace Tambor.MiniGame_FindBear;

/// <summary>Starts and closes the game, whose sounds go through the shared audio manager.</summary>
sealed class GameMgr(LevelMgr level) : LevelGameMgr<E_Event, E_AD>(FindBear.Instance, FindBear.Data, level)
{
    public override void Play(KitCue cue)
    {
        if (cue != KitCue.BtnClick) MiniAudioManager.Instance.StopAllSound();
        BearSounds.Play(cue switch { KitCue.Win => BearSounds.Win, KitCue.Lose => BearSounds.Fail, _ => BearSounds.BtnClick });
    }

    protected override void OnStart()
    {
        MiniAudioManager.Instance.PlayOneMusic(BearSounds.Bgm);
        base.OnStart();
    }
}
