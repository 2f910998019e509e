using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The crowd game's link to the host: its music, sound and vibration switches, which it also hands to the sound and
/// vibration wrappers, videos, analytics points, the share that pays for two props, and the way home.
/// </summary>
public sealed class ZuzozArOvEdu() : RewardFacade<ZuzozArOvEdu>(CrowdGridGame.HostId, serviceSwitches: true)
{
    /// <summary>Pays for a prop by a share; a failed or cancelled share, or one that answers after leaving, grants nothing.</summary>
    public void ShareReward(Action callback) => Share(() =>
    {
        Log.Info("分享成功");
        callback();
    }, () => Log.Info("分享失败"));
}
