using Tambor.Kit;

namespace Tambor.ClickByCarScene;

/// <summary>Starts the game at the saved level and answers its requests for rewarded videos.</summary>
public sealed class GameMgr(LevelMgr level, KitAudioMgr<E_Audio> audio) : LevelGameMgr<E_Event, E_AD>(ClickByCar.Instance, ClickByCar.Data, level)
{
    public override void Play(KitCue cue) => audio.Play(cue);
}
