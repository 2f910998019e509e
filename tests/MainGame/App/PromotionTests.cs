/*
 * Holds a promotional panel over the home screen and then lets the app list choose what to
 * promote. The first test clicks everything but the cross and expects the panel and the modal flag
 * to stay up until the cross is clicked. The second serves a list and an icon from a loopback
 * server and steps the game until the download ends.
 */
namespace Tambor.Tests.MainGame.App;

public sealed class PromotionTests
{
    const string ListPath = "/partner/p/q/APPConfig/Chat/ChatAppConfigJson.json";

    [Theory]
    [InlineData(E_UIPanel.UI_SlideBarPanel)]
    [InlineData(E_UIPanel.UI_ToDeskPanel)]
    [InlineData(E_UIPanel.UI_ToCollectGamePanel)]
    [InlineData(E_UIPanel.UI_ToFollowUsPanel)]
    public void A_promotion_blocks_the_board_until_its_cross_is_clicked(E_UIPanel panel)
    {
        using var game = Headless.Home();
        UIManager.ShowView(panel, E_UITrans.Min);
        game.Run(1);
        // The list is copied before the first click, because a click can change the controls that
        // are being enumerated.
        foreach (var control in Sight.Controls().Where(control => control.Name != "CloseBtn").ToList()) game.Click(control);
        Assert.True(UIManager.IsShown(panel) && UIManager.UnMouseClick);
        game.Click("CloseBtn");
        Assert.False(UIManager.IsShown(panel) || UIManager.UnMouseClick);
    }

    [Theory]
    [InlineData("Brenmoor", "/icon.png", true)]
    [InlineData("Another", "/missing.png", false)]
    public void The_first_app_that_is_switched_on_is_promoted_with_or_without_its_icon(string name, string icon, bool hasArt)
    {
        using var server = new LoopbackServer();
        // App 1 is off and apps 2 and 3 are on, so "2" proves that the first match wins. Nothing
        // is registered for "/missing.png", and that app is still chosen, without art.
        server.On("/icon.png", Response.Png).On(ListPath, $$"""
            [{"appID":"1","isOpen":false},
             {"appID":"2","name":"{{name}}","iconUrl":"{{server.Address + icon}}","isOpen":true},
             {"appID":"3","isOpen":true}]
            """);
        using var game = Headless.Boot(settings: new() { ResourceHostAddress = server.Address, PartnerCodes = "p/q" });
        AppConfigResponse chosen = default;
        var download = DownLoadAppConfig.Instance.DownLoadAppConfigJson(app => chosen = app);
        server.WaitUntil(game, () => download.IsDone);
        Assert.Equal(("2", hasArt), (chosen.appID, chosen.icon is not null));
        Assert.Equal(hasArt, DownLoadAppConfig.Instance.imgData is not null);
    }
}
