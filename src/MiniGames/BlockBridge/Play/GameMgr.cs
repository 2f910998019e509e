using Tambor.Kit;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>Starts and closes the game. It asks for no advert: a request is granted at once.</summary>
sealed class GameMgr(LevelMgr level, IKitAudio audio)
    : LevelGameMgr<E_Event, E_AD>(ClearCubeGoBridge.Instance, ClearCubeGoBridge.Data, level, audio)
{
    protected override void RequestReward(Action granted, Action refused) => granted();
}
