using Tambor.Kit;

namespace Tambor.TileNumberAdditionScene;

/// <summary>Starts the game and its song. Every sound goes through the shared audio manager, which the overlay's switches reach.</summary>
sealed class GameMgr(LevelMgr level) : LevelGameMgr<E_GameEvent, E_AD>(TileNumberAddition.Instance, DataMgr.Data, level)
{
    public override void Play(KitCue cue) => SumSounds.Play(cue);

    protected override void OnCreate() => Log.Info("初始化音频");

    protected override void OnStart()
    {
        SumSounds.PlayMusic();
        base.OnStart();
    }
}
