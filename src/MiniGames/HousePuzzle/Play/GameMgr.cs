using Tambor.Kit;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>Starts and closes the game, whose sounds go through the shared audio manager.</summary>
sealed class GameMgr(LevelMgr level) : LevelGameMgr<E_Event, E_AD>(HousePuzzle.Instance, HousePuzzle.Data, level)
{
    public override void Play(KitCue cue)
    {
        // The win has played its own sound already, when the house was finished; the panel comes in quiet.
        if (cue == KitCue.BtnClick) HouseSounds.Play(HouseSounds.BtnClick);
        else MiniAudioManager.Instance.StopAllSound();
    }

    protected override void OnStart()
    {
        MiniAudioManager.Instance.PlayOneMusic(HouseSounds.Bgm);
        base.OnStart();
    }
}
