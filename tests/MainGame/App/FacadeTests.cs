/*
 * Checks that a booster asked for through SDKMgr is granted when the video or share is completed,
 * and that failure is told otherwise. The constructor subscribes to the reward event and each test
 * passes callbacks that write to the same list, so one joined string shows both what was told and
 * in which order.
 */
using Tambor.StandIns;

namespace Tambor.Tests.MainGame.App;

public sealed class FacadeTests : IDisposable
{
    readonly Player game = Headless.Home();
    readonly List<string> heard = [];

    /// <summary>
    /// Field initialisers run before this body, so the game is already at home when the listener is
    /// added.
    /// </summary>
    public FacadeTests() => EventMgr.Instance.AddEventListener<E_RewardAd, object?>(
        E_Event.Enum_RewardAdCallback, (type, target) => heard.Add($"{type} {target}"));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "Tool_RefreshCar target,succeed")]
    [InlineData(false, "fail")]
    public void Only_a_video_watched_to_the_end_grants_the_booster_and_is_reported(bool watches, string expected)
    {
        SDKMgr.Instance.PlayAD(E_RewardAd.Tool_RefreshCar, "test", "target", () => heard.Add("succeed"), () => heard.Add("fail"));
        if (!watches) game.Click(VideoCard.CloseButton);
        game.Run(5);
        Assert.Equal(expected, string.Join(',', heard));
        Assert.Equal(watches, game.Log.Lines.Contains("短视频打点RefreshCar"));
        Assert.Equal(watches, game.Log.Lines.Contains("视频完播上报：ok"));
    }

    [Theory]
    [InlineData("btn_ShareCopy", "Tool_CallCar ,succeed")]
    [InlineData("btn_ShareCancel", "fail")]
    public void Only_a_completed_share_grants_the_booster(string button, string expected)
    {
        // A null target prints as nothing, which is why the expected text has a space right before
        // the comma.
        SDKMgr.Instance.ShareMain(E_RewardAd.Tool_CallCar, null, () => heard.Add("succeed"), () => heard.Add("fail"));
        game.Click(button);
        game.Run(1);
        Assert.Equal(expected, string.Join(',', heard));
    }
}
