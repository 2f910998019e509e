using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>Starts and closes the game. Its revive is free.</summary>
sealed class GameMgr(LevelMgr level, IKitAudio audio) : LevelGameMgr<E_Event, E_AD>(FlowerClear.Instance, FlowerClear.Data, level, audio)
{
    protected override void RequestReward(Action granted, Action refused) => granted();
}
