using Tambor.MiniGames;
using Tambor.Kit;

namespace Tambor.RainByCarScene;

/// <summary>Starts the first level on the scene's first frame, and closes a level for a replay.</summary>
public sealed class GameMgr(LevelMgr level, IKitAudio audio) : KitGameMgr(RainByCar.Instance, RainByCar.Data)
{
    public override LevelGame Game => level;

    public override void Play(KitCue cue) => audio.Play(cue);

    protected override void OnStart() => Go();

    protected override void ClearEvents()
    {
    }
}
