/*
 * Checks the advertising platform's client against a loopback server: what it sends, when it
 * retries, what it logs and which pictures it loads. The constructor points BuildSettings at the
 * server, each test queues answers by route, and server.WaitUntil or server.Run moves the game and
 * the server on together. Callbacks add words to the list heard, so one comparison covers their
 * order and number. The expected addresses are compared as whole texts, which fixes the order of
 * the fields too.
 */
using System.Text.Json.Nodes;

namespace Tambor.Tests.Platform;

public sealed class AdPlatformTests : IDisposable
{
    const string Key = "0123456789abcdef0123456789abcdef";

    // The digest of the package id, the time at which a test's calendar starts, and the key.
    const string Time0 = "1767268800";
    /// <summary>
    /// The login and the real-name request expect this same value, so their other fields do not
    /// enter the digest.
    /// </summary>
    const string Sign = "36c3e2e0f77462327fc845869f7cd1ed";

    readonly LoopbackServer server = new();
    readonly Player game = Headless.Bare();
    readonly List<string> heard = [];

    /// <summary>
    /// The address gets a slash at its end on purpose; the expected targets still begin with a
    /// single one.
    /// </summary>
    public AdPlatformTests() => BuildSettings.Current = new() { AdPlatformAddress = server.Address + "/", SigningKey = Key };

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_login_is_a_signed_GET_with_a_body_and_the_first_user_id_is_kept()
    {
        // The answers are used in turn. The second login already sends 77, and the 88 it gets back
        // must not replace it.
        server.On(AdRoutes.Login, LoggedIn("77"), LoggedIn("88"));
        LogIn();
        LogIn();

        var (first, second) = (server.Requests[0], server.Requests[1]);
        Assert.Equal(("GET", "application/json;charset=utf-8"), (first.Method, first.Headers["Content-Type"].Replace(" ", "")));
        Assert.Equal($"/v1/user/login?package_id=109&game_version=1.0&time={Time0}&sign={Sign}", first.Target);
        Assert.Equal($$"""{"package_id":109,"game_version":"1.0","time":{{Time0}},"sign":"{{Sign}}"}""", first.Body);
        Assert.Equal(first.Target + "&user_id=77", second.Target);
        Assert.Equal(["entered", "entered"], heard);
        Assert.Equal(("77", 1), (AdPlatform.Inst.GetUserId(), AdPlatform.Inst.IsActivity));
    }

    [Fact]
    public void A_run_has_three_login_retries_three_seconds_apart_and_silence_times_out()
    {
        // The first try gets no answer and times out after 8 seconds; three retries follow at 3
        // seconds each, so 17 seconds in all. The last answer repeats for later requests.
        server.On(AdRoutes.Login, Response.Silence, Response.ServerError);
        LogIn();
        Assert.InRange(Time.Elapsed, 8 + 3 * 3, 8 + 3 * 3 + 0.5f);
        Assert.Equal(4, server.Requests.Count);
        // All four targets are equal, time included, so a retry sends the first request again
        // instead of signing a new one.
        Assert.Single(server.Requests.DistinctBy(request => request.Target));

        // The retries belong to the run and not to one login: they are used up, so this login
        // sends one request and gives up.
        LogIn();
        Assert.Equal(5, server.Requests.Count);
        Assert.Equal(["gave up", "gave up"], heard);
    }

    /// <summary>
    /// The data decides, not errno or msg: errno 0 with data enters, and errno 1 without it gives
    /// up, as does an answer that is no JSON object.
    /// </summary>
    [Theory]
    [InlineData("""{"errno":0,"msg":"no","data":{"user_id":"5"}}""", "entered")]
    [InlineData("""{"errno":1,"msg":"ok"}""", "gave up")]
    [InlineData("<html>Bad gateway</html>", "gave up")]
    [InlineData("[1]", "gave up")]
    public void The_login_goes_on_exactly_when_the_answer_has_data(string answer, string outcome)
    {
        server.On(AdRoutes.Login, answer);
        LogIn();
        Assert.Equal([outcome], heard);
    }

    [Fact]
    public void A_real_name_request_is_encoded_in_order_and_leaves_no_secret_in_the_log()
    {
        // The answer repeats the name and the number, so the log check covers what comes back as
        // well as what is sent.
        server.On(AdRoutes.IdCard, """{"errno":0,"msg":"张三 110101X"}""");
        AdPlatform.Inst.SaveUserId("77");
        JsonNode? answer = null;
        AdPlatform.Inst.SetIdCardAsync("张三&x=1", "110101X", result => answer = result);
        server.WaitUntil(game, () => answer is not null);

        // The & and = inside the name must be escaped, or they would split the query. The JSON
        // body carries the name as it is.
        var name = "%E5%BC%A0%E4%B8%89%26x%3D1";
        Assert.Equal(
            $"/v1/user/setidcard?package_id=109&time={Time0}&user_id=77&id_card=110101X&true_name={name}&sign={Sign}",
            server.Requests[0].Target);
        Assert.Equal("张三&x=1", server.Requests[0].Json.Text("true_name"));
        Assert.All([Key, Sign, "张三", name, "110101X"],
            secret => Assert.DoesNotContain(game.Log.Lines, line => line.Contains(secret)));
    }

    [Fact]
    public void A_report_is_skipped_without_a_user_id_and_is_never_retried()
    {
        // Without a user id the callback gets null, which adds nothing to the word, and no request
        // goes out. Later, 10 seconds pass the login's 3-second gap, and still there is one
        // request.
        AdPlatform.Inst.VideoClickUpdate(answer => heard.Add($"skipped{answer}"), "spot");
        server.Run(game, 1);
        AdPlatform.Inst.SaveUserId("77");
        AdPlatform.Inst.VideoRewardUpdate(answer => heard.Add($"failed{answer}"), "spot");
        server.Run(game, 10);

        Assert.Equal(["skipped", "failed"], heard);
        Assert.Matches("^/v1/ad/behavior/reward.*&user_id=77&position=spot&sign=", Assert.Single(server.Requests).Target);
    }

    /// <summary>
    /// An escaped slash, as JSON may write it, is accepted. A web page, a missing file, an
    /// oversized picture, a file address and a bare path all end with false.
    /// </summary>
    [Theory]
    [InlineData(@"SERVER\/a.png", true)]
    [InlineData("SERVER/page", false)]
    [InlineData("SERVER/missing.png", false)]
    [InlineData("SERVER/huge.png", false)]
    [InlineData("file:///etc/hostname", false)]
    [InlineData("/a.png", false)]
    [InlineData("", false)]
    public void Only_a_picture_at_a_web_address_is_loaded(string url, bool loads)
    {
        server.On("/a.png", Response.Png).On("/page", "<html></html>").On("/huge.png", Response.HugePng);
        var image = Scenes.Active.Add(Ui.Image("Banner", null, 0)).Get<Image>();
        bool? result = null;
        AdPlatform.Inst.LoadSprite(url.Replace("SERVER", server.Address), image, loaded => result = loaded);
        server.WaitUntil(game, () => result is not null);
        // A loaded picture gives the node its own size, 40 by 10; a failed one leaves the size at
        // zero and the image without a picture.
        Assert.Equal((loads, loads ? new Vector2(40, 10) : Vector2.Zero), (result!.Value, image.Node.Rect.Size));
        Assert.Equal(loads, image.Picture is not null);
        if (url.Contains("huge")) Assert.Contains("20000×20000", Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void With_no_address_the_login_is_answered_on_the_next_frame_without_a_connection()
    {
        // Replaces the settings from the constructor. The callback must wait for the next step, so
        // a caller is not called back while still inside its own call.
        BuildSettings.Current = new BuildSettings();
        AdPlatform.Inst.EntryGameAsync(() => heard.Add("entered"));
        Assert.Empty(heard);
        Assert.Empty(Http.Transfers);
        game.Step();
        Assert.Equal(["entered"], heard);
    }

    /// <summary>
    /// Three dollar signs make three braces the mark of an inserted value, so the JSON's own double
    /// braces stay text.
    /// </summary>
    static Response LoggedIn(string id) => $$$"""{"errno":1,"data":{"user_id":"{{{id}}}","need_activity":1}}""";

    void LogIn()
    {
        // Waits for the login itself and not for a word in heard, so retries are included and a
        // login that reports nothing shows up in the test.
        var login = AdPlatform.Inst.EntryGameAsync(() => heard.Add("entered"), () => heard.Add("gave up"));
        server.WaitUntil(game, () => login.IsDone);
    }
}
