/*
 * Checks the game back end's client, from the login through the download of player data to
 * uploads, configuration and campaign reports. The constructor gives the loopback server an answer
 * for login, download and upload, and a test replaces a route's answers where it needs others.
 * Calls to PelkBase may come before the SDK starts and are then held until the login is through.
 * Requests are read back from the server and callbacks from the list heard, so both their order
 * and their number count.
 */
using Tambor.Velmor;
using Tambor.Velmor.Bridge;

namespace Tambor.Tests.Platform;

public sealed class BackEndTests : IDisposable
{
    public const string Login = "/v2/game/login";
    public const string Download = "/v2/game/download";

    const string Config = "/v2/game/config";
    const string Upload = "/v2/game/batchUpdate";
    const string Video = "/v2/game/video";

    readonly LoopbackServer server = new();
    readonly Player game = Headless.Bare();
    readonly List<string> heard = [];

    public BackEndTests()
    {
        BuildSettings.Current = new() { BackEndAddress = server.Address };
        server.On(Login, Ok("""{"token":"T0KEN","user_id":42,"openid":"o","version":"2.0"}"""))
            .On(Download, Ok("{}")).On(Upload, Ok("null"));
    }

    /// <summary>
    /// The data goes in as raw JSON text, so a caller must pass a complete value, such as null or
    /// an object.
    /// </summary>
    public static Response Ok(string data) => $$"""{"code":1,"data":{{data}}}""";

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Two cases have a login code but no usable game id; the third has the id but no code. Callers
    /// are neither answered nor failed, even after 30 seconds.
    /// </summary>
    [Theory]
    [InlineData("", "code")]
    [InlineData("nounderscore", "code")]
    [InlineData("pa_1", null)]
    public void Without_a_sound_game_id_and_a_login_code_callers_wait_and_nothing_is_sent(string gid, string? code)
    {
        PelkBase.GetUserData(DataCaller("a"));
        Pelk.Init(gid, code: code);
        PelkBase.SetUserData(new Table { ["a"] = 1 });
        server.Run(game, 30);
        Assert.Empty(heard);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Early_callers_share_one_login_and_one_download_and_no_secret_is_logged()
    {
        // The prefixes decide what a caller sees: game_x wins over the plain x, while base_z and
        // login are not handed on.
        server.On(Download, Ok("""{"game_x":"PRIVATE","x":2,"y":3,"report_y":3,"base_z":4,"login":""}"""));
        // Two callers come before the start and one after it, yet the server sees one login and
        // one download. They are answered in the order in which they asked.
        PelkBase.GetUserData(DataCaller("a"));
        PelkBase.GetUserData(DataCaller("b"));
        Start();
        PelkBase.GetUserData(DataCaller("c"));

        Assert.Equal(["a x=PRIVATE y=3", "a end", "b x=PRIVATE y=3", "b end", "c x=PRIVATE y=3", "c end"], heard);
        Assert.Equal([Login, Download, Upload], server.Requests.Select(request => request.Path));
        Assert.Equal("""{"v":"1.0.0","version":"1.0.0","gid":"pa_1","code":"C0DE","pf":"pelk"}""", server.Requests[0].Body);
        // The login goes out without a token; the requests after it carry the one it returned. The
        // version changes in the same way, from 1.0.0 to the 2.0 in the login's answer.
        Assert.Equal([null, "T0KEN", "T0KEN"],
            server.Requests.Select(request => request.Headers.GetValueOrDefault("authorization")));
        Assert.Equal("""{"v":"2.0","version":"2.0","gid":"pa_1"}""", server.Requests[1].Body);
        Assert.StartsWith("""{"reg":{"version":"2.0",""", Batches()[0]);
        Assert.Contains(game.Log.Lines, line => line.Contains("网络请求成功"));
        Assert.All(["C0DE", "T0KEN", "PRIVATE"], secret => Assert.DoesNotContain(game.Log.Lines, line => line.Contains(secret)));
    }

    /// <summary>
    /// A missing or unreadable answer becomes code -1, as does a timeout. An answer with a code of
    /// its own keeps that code, and its msg is used if it has one.
    /// </summary>
    [Theory]
    [InlineData("""{"code":1}""", "-1 网络返回数据为空")]
    [InlineData("not json", "-1 网络返回数据为空")]
    [InlineData("""{"code":4007,"data":null}""", "4007 网络请求错误")]
    [InlineData("""{"code":9,"data":null,"msg":"no"}""", "9 no")]
    [InlineData(null, "-1 " + Http.TimedOut)]
    public void A_login_is_tried_four_times_and_then_fails_every_caller(string? answer, string failure)
    {
        server.On(Login, answer ?? Response.Silence);
        PelkBase.GetUserData(DataCaller("a"));
        PelkBase.GetUserData(DataCaller("b"));
        Start();
        // The second run by Start is too short when every try has to time out, so this waits for
        // the first callback. Each caller then has its failure and its end, in order of asking.
        server.WaitUntil(game, () => heard.Count > 0);
        Assert.Equal([$"a {failure}", "a end", $"b {failure}", "b end"], heard);
        Assert.Equal(4, server.Requests.Count);
    }

    [Fact]
    public void A_caller_failed_by_the_login_is_not_answered_again_by_a_later_one()
    {
        GF.Pelk = new PhoneBridge("pa");
        // Four errors use up the first login and fail caller a. Caller b starts another login,
        // which gets the fifth answer; a must not be heard from again.
        server.On(Login, [.. Enumerable.Repeat(Response.ServerError, 4), Ok("""{"token":"t"}""")])
            .On(Download, Ok("""{"x":2,"base_z":4}"""));
        PelkBase.GetUserData(DataCaller("a"));
        PelkBase.SdkInit(new SdkOption("pa_1", LoggerLevel.OFF, "1.0.0", Code: null));
        server.Run(game, 1);
        PelkBase.GetUserData(DataCaller("b"));
        server.Run(game, 1);

        Assert.Equal(["a -1 HTTP 500 -", "a end", "b x=2", "b end"], heard);
        // The value from base_z is kept in the manager's BaseData under z, without its prefix.
        Assert.Equal("4", PerRun<Tambor.Velmor.Sdk.SdkManager>.Value.BaseData?["z"]?.ToString());
    }

    [Fact]
    public void The_configuration_is_retried_and_then_cached()
    {
        // The first call uses both answers, the error and the retry's. The second call is served
        // from the cache, so the server sees two requests and not three.
        server.On(Config, Response.ServerError, Ok("""{"speed":2}"""));
        PelkBase.GetGameConfig(new() { Success = heard.Add });
        Start();
        PelkBase.GetGameConfig(new() { Success = heard.Add });
        Assert.Equal(["""{"speed":2}""", """{"speed":2}"""], heard);
        Assert.Equal(["json", "json"], server.RequestsTo(Config).Select(request => request.Json.Text("type")));
    }

    [Fact]
    public void Saves_go_up_one_at_a_time_and_a_failed_one_waits_beneath_newer_values()
    {
        Start();
        // Set after Start, so that the error meets the first save and not the registration batch
        // that Start sends. That batch is also why the comparison begins at 1.
        server.On(Upload, Response.ServerError, Ok("null"));
        PelkBase.SetUserData(new Table { ["a"] = 1, ["b"] = 1 });
        // This comes while the first upload is under way and waits. After the failure nothing goes
        // up until c is saved; then a is the newer 5, b comes from the failed batch, and d waits
        // for a third upload.
        PelkBase.SetUserData(new Table { ["a"] = 5 });
        server.Run(game, 20);
        PelkBase.SetUserData(new Table { ["c"] = 2 });
        PelkBase.SetUserData(new Table { ["d"] = 3 });
        server.Run(game, 1);
        Assert.Equal(["""{"game_a":1,"game_b":1}""", """{"game_a":5,"game_b":1,"game_c":2}""", """{"game_d":3}"""],
            Batches()[1..]);
    }

    /// <summary>
    /// The two platforms use other routes and another name for the click id, while the values
    /// reported are the same.
    /// </summary>
    [Theory]
    [InlineData("pa", "paReport", "click_id", "ztReport")]
    [InlineData("pb", "allReport", "clue_token", "pbZtReport")]
    public void A_campaign_hears_of_its_player_and_of_a_watched_video(
        string platform, string activation, string click, string advert)
    {
        GF.Pelk = new PhoneBridge(platform);
        // The video is reported before the SDK starts, so the report must be kept until the login
        // supplies the user id, and then be sent once.
        PelkBase.ReportAd(complete: true);
        PelkBase.SdkInit(new SdkOption($"{platform}_1", LoggerLevel.OFF, "1.0.0", Code: null));
        server.Run(game, 1);

        Assert.Equal(platform == "pb" ? "1" : null, server.Requests[0].Json.Text("is_old"));
        var report = Assert.Single(server.RequestsTo($"/v2/attribution/{activation}")).Json;
        Assert.Equal(["K", "AD", "", "42", "1", "1.0.0"],
            new[] { click, "ad_id", "group_id", "uid", "os", "v" }.Select(key => report.Text(key)));
        Assert.Equal("1", Assert.Single(server.RequestsTo($"/v2/attribution/{advert}")).Json.Text("video_type"));
        Assert.Equal("3", Assert.Single(server.RequestsTo(Video)).Json.Text("video_type"));
        Assert.DoesNotContain("ad_params", Batches()[0]);
    }

    void Start()
    {
        // Logs at the fullest level, so that the check for secrets covers every line the client
        // can write.
        Pelk.Init("pa_1", LoggerLevel.ALL, code: "C0DE");
        server.Run(game, 1);
    }

    /// <summary>
    /// The data field is itself JSON in a string, so batches are compared as text and the order of
    /// their keys matters.
    /// </summary>
    string[] Batches() => [.. server.RequestsTo(Upload).Select(request => request.Json.Text("data")!)];

    /// <summary>
    /// Every callback is written down with the caller's name, so an answer given twice or to the
    /// wrong caller shows in heard.
    /// </summary>
    GetGameDataOption DataCaller(string name) => new()
    {
        Success = table => heard.Add(name + string.Concat(table.Select(pair => $" {pair.Key}={pair.Value}"))),
        Fail = (code, message) => heard.Add($"{name} {code} {message}"),
        Complete = () => heard.Add($"{name} end"),
    };

    sealed class PhoneBridge(string platform) : CSBridge
    {
        public override SystemInfo GetSystemInfoSync() => new("ios");

        /// <summary>
        /// Answers inside the call, with a fixed code and the platform given to the constructor.
        /// </summary>
        public override void Login(CallOption<LoginResult> option) =>
            option.Success!(new LoginResult("C0DE", platform, IsOld: 1));

        /// <summary>
        /// Holds the query names of both platforms with equal values, so one expected report serves
        /// both cases. The bulky ad_params is there to be left out of the upload.
        /// </summary>
        public override LaunchOptions GetLaunchOption() => new(new Dictionary<string, string>
        {
            ["clickid"] = "K",
            ["callback"] = "K",
            ["promotionid"] = "AD",
            ["pbCampaignId"] = "AD",
            ["ad_params"] = "bulky",
        });
    }
}
