using Tambor.MiniGames;

namespace Tambor.SBMGM;

/// <summary>The game's link to the host: its saved level, the replay, the way home and the video that plays a level again.</summary>
public sealed class SBMGM() : RewardFacade<SBMGM>(RowBlocksGame.HostId, RowBlocksGame.Name, new SavedLevel(LevelKey))
{
    public const string LevelKey = "Slick_Block/Level";

    public override void Replay()
    {
        GameSaveManger.Instance.ResetLevel();
        UIManger.Instance.RestartGame();
        GameSaveManger.Instance.setLevelText(CurrentLevel);
    }

    /// <summary>Nothing is shared from this game.</summary>
    public static void Share(Action? callback)
    {
    }
}
