using Tambor.MiniGames;

namespace Tambor.pinminigame;

/// <summary>The game's link to the host, which keeps its level from 0.</summary>
public sealed class BZXQ() : RewardFacade<BZXQ>(PinGame.HostId, PinGame.Name, new SavedLevel(Gamecontroler.LevelKey, first: 0))
{
    public override void Replay() => Buttommanager.RePlay();
}
