using Tambor.MiniGames;

namespace Tambor.MiniGame_EasyRope;

/// <summary>The game's link to the host: its switches, its requests for a video, and the way home.</summary>
sealed class EasyRope() : RewardFacade<EasyRope>(RopesGame.HostId)
{
    public override LevelGame? Game => GameController.Existing;

    protected override void OnLeave() => Log.Info("回到主场景!");
}
