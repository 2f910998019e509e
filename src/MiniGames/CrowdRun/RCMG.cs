using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>The game's link to the host: its saved level, its replay and its way home. It asks for no advert and shares nothing.</summary>
public sealed class RCMG() : RewardFacade<RCMG>(CrowdRunGame.HostId, CrowdRunGame.Name, new SavedLevel(LevelKey))
{
    public const string LevelKey = "Runner_Crowd/Level";

    public override void Replay() => GaveSaveManger.Instance.ResetLevel();

    /// <summary>The game has no advert; nothing calls it.</summary>
    public new void PlayAD(Action action) => _ = action;

    /// <summary>The game shares nothing; nothing calls it.</summary>
    public void Share(Action action) => _ = action;
}
