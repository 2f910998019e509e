/*
 * Checks the screens that the advertising platform's login answer can call up at the start:
 * updates, activity banners and the real-name form. A loopback server plays the platform, and each
 * test sets its answers and then calls Start, which adds the login answer and runs the game until
 * its start is over. Routes other than login must be set before that, since the game asks for them
 * on the way. Results are read from the screen, the shell and the requests that the server
 * recorded.
 */
namespace Tambor.Tests.MainGame.App;

public sealed class AdvertScreenTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly Player game;

    /// <summary>
    /// The server is made by its field initializer, which runs before this body, so its address is
    /// known when the game boots.
    /// </summary>
    public AdvertScreenTests() => game = Headless.Boot(settings: new() { AdPlatformAddress = server.Address });

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void An_optional_update_can_be_closed_and_the_start_goes_on()
    {
        Start("""  "update_type":1, "update_msg":"新车到站" """);
        Assert.True(game.Reads("新车到站"));
        // The main panel waits behind the notice and opens only when it is closed.
        Assert.False(UIManager.IsShown(E_UIPanel.UI_MainPanel));
        game.Click("Btnclose");
        Assert.True(UIManager.IsShown(E_UIPanel.UI_MainPanel));
        Assert.False(game.Runtime.IsQuitRequested);
    }

    [Fact]
    public void A_forced_update_offers_only_to_update_and_quit()
    {
        Start("""  "update_type":2 """);
        // The one control on screen is the update button, so there is no way to close the notice
        // and play on.
        Assert.Equal(["BtnSure"], Sight.Controls().Select(control => control.Name));
        game.Click("BtnSure");
        Assert.True(game.Runtime.IsQuitRequested);
    }

    /// <summary>
    /// In the first link the slashes are escaped twice: reading the JSON still leaves a backslash
    /// before each, which must go before the address opens. A file address and a text that looks
    /// like a command option must open nothing.
    /// </summary>
    [Theory]
    [InlineData(@"https:\\/\\/example.invalid\\/b", "https://example.invalid/b")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("--help", null)]
    public void Activities_show_their_pictures_and_the_last_link_opens_if_it_is_a_web_address(string link, string? opened)
    {
        server.On("/a.png", Response.Png).On(AdRoutes.Activity, $$"""
            {"errno":1,"data":[{"img_url":"{{server.Address}}/a.png","jump_url":"http://example.invalid/a"},
                               {"img_url":"{{server.Address}}/a.png","jump_url":"{{link}}"}]}
            """);
        Start("""  "need_activity":1 """);
        Assert.Equal(2, Sight.Live<Image>().Count(image => image.Picture?.Encoded is not null));
        // Both entries have a link, and the button uses the last one; the first never reaches the
        // shell.
        game.Click("goUrlBtn");
        Assert.Equal(opened, game.Shell.Opened.SingleOrDefault()?.AbsoluteUri);
        game.Click("BtnClose");
        Assert.False(UIManager.IsShown(E_UIPanel.UI_ActivityAdPlatform));
    }

    [Fact]
    public void A_banner_of_any_shape_is_fitted_to_its_slot()
    {
        server.On("/wide.png", Response.Png)
            .On("/thin.png", new Response(Convert.FromHexString("89504E470D0A1A0A0000000D494844520000000100001000")))
            .On(AdRoutes.Activity, $$"""
                {"errno":1,"data":[{"img_url":"{{server.Address}}/thin.png","jump_url":"http://example.invalid/a"},
                                   {"img_url":"{{server.Address}}/wide.png","jump_url":"http://example.invalid/b"}]}
                """);
        Start("""  "need_activity":1 """);
        var sizes = Sight.Live<Image>().Where(image => image.Picture?.Encoded is not null).Select(image => image.Node.Rect.Size).ToList();

        Assert.Equal(2, sizes.Count);
        // The thin picture fills the height allowed and the wide one the width. Each is scaled
        // until its first limit is met, so neither goes over the other limit.
        Assert.Equal(UI_ActivityAdPlatform.MostBannerHeight, sizes[0].Y, 0.01f);
        Assert.Equal(UI_ActivityAdPlatform.BannerWidth, sizes[1].X, 0.01f);
        Assert.All(sizes, size => Assert.True(size.X <= UI_ActivityAdPlatform.BannerWidth + 0.01f && size.Y <= UI_ActivityAdPlatform.MostBannerHeight + 0.01f));
    }

    /// <summary>
    /// The cases are a refusal with good entries, an empty list, entries without usable members and
    /// an empty answer.
    /// </summary>
    [Theory]
    [InlineData("""{"errno":0,"data":[{"img_url":"a","jump_url":"b"}]}""")]
    [InlineData("""{"errno":1,"data":[]}""")]
    [InlineData("""{"errno":1,"data":[{},7,null]}""")]
    [InlineData("")]
    public void An_unusable_activity_list_hides_itself(string answer)
    {
        server.On(AdRoutes.Activity, answer);
        Start("""  "need_activity":1 """);
        // Shows that the list was asked for, so the panel is hidden because of the answer and not
        // because it was never tried.
        Assert.Single(server.RequestsTo(AdRoutes.Activity));
        Assert.False(UIManager.IsShown(E_UIPanel.UI_ActivityAdPlatform));
    }

    /// <summary>
    /// The inner message is shown when the data also says whether the player may enter, otherwise
    /// the outer one, and with no answer a fixed text. In the first case the message is escaped
    /// twice, so it is decoded once more after the JSON is read, and plain characters beside the
    /// escapes must survive that.
    /// </summary>
    [Theory]
    [InlineData("""{"msg":"outer","data":{"can_entry_game":0,"msg":"\\u5931\\u8d25张三"}}""", "失败张三")]
    [InlineData("""{"msg":"outer","data":{"msg":"inner"}}""", "outer")]
    [InlineData("", "认证失败，请稍后再试")]
    public void The_real_name_form_shows_why_it_failed_and_stays_until_it_succeeds(string refusal, string tip)
    {
        // The first request is refused and later ones pass.
        server.On(AdRoutes.IdCard, refusal, """{"errno":1,"data":{"can_entry_game":1}}""");
        Start("""  "need_real_name":1 """);
        var (passes, tips) = (0, new TipRecorder());
        // Takes the place of the game's tip panel, so the text can be read from the recorder.
        UIManager.Register(E_UIPanel.UI_TipPanel, () => tips);
        // The cast is needed because the argument is passed as an object: the bare lambda would
        // become a Func<int>, not an Action.
        UIManager.ShowView(E_UIPanel.UI_Certification, E_UITrans.Bot, (Action)(() => passes++));
        game.Click("name");
        game.Type("张三");
        game.Click("BtnSure");
        server.Run(game, 1);
        Assert.Equal((0, tip), (passes, tips.Text));

        // Nothing is typed again, so this also shows that the form stayed open and usable after
        // the refusal.
        game.Click("BtnSure");
        server.Run(game, 1);
        Assert.Equal((1, false), (passes, UIManager.IsShown(E_UIPanel.UI_Certification)));
        Assert.Equal("张三", server.RequestsTo(AdRoutes.IdCard)[0].Json.Text("true_name"));
        // The name must go to the platform but not into the log.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("张三"));
    }

    void Start(string loginMembers)
    {
        server.On(AdRoutes.Login, $$$"""{"errno":1,"data":{"user_id":"7",{{{loginMembers}}}}}""");
        // Runs a second longer than the game is willing to wait for its cloud save, so that wait
        // cannot hold back the screens under test.
        server.Run(game, CloudSave.Patience + 1);
    }

    sealed class TipRecorder : IView
    {
        public string? Text { get; private set; }

        protected override Node Build() => new("Tip");

        /// <summary>
        /// A tip's text is the first argument of its showing.
        /// </summary>
        protected override void OnShow(object?[] args) => Text = (string?)args[0];
    }
}
