namespace Tambor.Tests.MainGame.App;

public class StartUpTests
{
    [Fact]
    public void An_offline_start_shows_the_loading_panel_for_five_seconds_and_then_the_home_screen()
    {
        using var game = Headless.Boot();
        game.Run(4.9f);
        Assert.True(game.Sees("UI_LoadingPanel"));
        Assert.False(game.Sees("UI_MainPanel"));

        game.WaitUntil(() => game.CanClick("btn_Play"), seconds: 1);
        Assert.False(game.Sees("UI_LoadingPanel"));
        Assert.Equal(MainScene.Name, Scenes.Active.Name);
        Assert.True(AudioMgr.Instance.Music.IsPlaying);
        Assert.Empty(game.Log.Errors);
    }
}
