/*
 * Links the game to the host by its id, name and saved level; Replay calls the screens first, then
 * the level.
 */
using Tambor.MiniGames;

namespace Tambor.NDMGM;

/// <summary>The game's link to the host.</summary>
public sealed class DRMGM() : RewardFacade<DRMGM>(NutSortGame.HostId, NutSortGame.Name, new SavedLevel(LevelKey))
{
    public const string LevelKey = "Device_Nuts/Level";

    public override void Replay()
    {
        UIManger.Instance.InitTime();
        UIManger.Instance.RestartGame();
        GaveSaveManger.Instance.ResetLevel();
    }
}
