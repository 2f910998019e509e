/*
 * Sends feedback and invitations to a loopback server and checks both the requests and what the
 * player is told. Home points the rank service at that server, and running the game together with
 * it lets calls complete. xUnit creates the class anew for each test case, so each has its own
 * server and request list.
 */
namespace Tambor.Tests.MainGame.App;

public sealed class UploadTests : IDisposable
{
    const string FeedbackPath = "/quillon_rank/feedback/reportDate";
    const string CountPath = "/quillon_rank/invite/getInviteNewPlayerNum";
    const string Thanks = "反馈成功！", NoAnswer = "服务器未响应，请稍后再试";

    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Feedback_survives_closing_the_form_and_is_cleared_by_sending_it()
    {
        server.On(FeedbackPath, "ok");
        using var game = Home();
        OpenForm();
        game.Click("TooHard");
        game.Click("Stutters");
        game.Click("InputField");
        game.Type("a\"好");
        game.Click("BtnClose");
        // The first round sends what was entered before the form was closed; the second shows that
        // sending emptied it. The two ticks become "1|3", the quote is escaped, 好 stays as it is,
        // and an empty text is replaced by a fixed sentence.
        for (var form = 0; form < 2; form++)
        {
            OpenForm();
            game.Click("BtnUpload");
            server.Run(game, 0.3f);
        }

        Assert.Equal(
            [
                """{"gameName":"pa_tambor","openId":"","type":"1|3","value":"a\"好"}""",
                """{"gameName":"pa_tambor","openId":"","type":"","value":"当前未传入反馈"}""",
            ],
            server.Requests.Select(request => request.Body));
        Assert.True(game.Reads(Thanks));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Feedback_that_does_not_arrive_is_not_called_a_success(bool hasServer)
    {
        server.On(FeedbackPath, Response.ServerError);
        // Without the address in its settings the game must give the same answer as it does for a
        // server error.
        using var game = hasServer ? Home() : Headless.Home();
        game.Click("BtnSetting");
        OpenForm();
        game.Click("BtnUpload");
        server.WaitUntil(game, () => game.Reads(NoAnswer), seconds: 2);
        Assert.False(game.Reads(Thanks));
        Assert.True(UIManager.UnMouseClick);
    }

    [Fact]
    public void An_invitation_is_a_post_without_a_body_whose_ids_cannot_change_the_query()
    {
        using var game = Home();
        // An empty id is refused at once: the message is there before the game runs, and the
        // single request counted below belongs to the second call.
        ShareUploadMgr.Instance.SetPost(new ShareUploadInfo("pa_tambor", "A", ""));
        Assert.True(game.Reads(NoAnswer));
        ShareUploadMgr.Instance.SetPost(new ShareUploadInfo("pa_tambor", "A", "B&x=1"));
        server.Run(game, 0.1f);
        var request = Assert.Single(server.Requests);
        // Escaped, "B&x=1" remains one value; otherwise it would add a parameter x to the query.
        Assert.EndsWith("?gameName=pa_tambor&inviteOpenId=A&openId=B%26x%3D1", request.Target);
        Assert.Equal(("POST", "", WebCall.Utf8Json), (request.Method, request.Body, request.Headers["Content-Type"]));
    }

    /// <summary>
    /// A null answer makes the server fail. The second row shows that code "0" is not enough when
    /// the result is missing.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"0","message":"ok","result":4}""", "4")]
    [InlineData("""{"code":"0","result":null}""", "failed")]
    [InlineData("oops", "failed")]
    [InlineData(null, "failed")]
    public void Only_a_count_from_the_server_replaces_the_saved_one(string? answer, string expected)
    {
        server.On(CountPath, answer ?? Response.ServerError);
        using var game = Home();
        DataMgr.Instance.ShareNumber = 2;
        // Both callbacks append, so a call that reported twice, or both ways, would show up as
        // "4failed" or the like.
        var outcome = "";
        ShareUploadMgr.Instance.GetPost("pa_tambor", "me", count => outcome += count.result, () => outcome += "failed");
        server.Run(game, 0.1f);
        Assert.Equal(expected, outcome);
        Assert.Equal(expected == "4" ? 4 : 2, DataMgr.Instance.ShareNumber);
        Assert.Equal("""{"gameName":"pa_tambor","openId":"me"}""", Assert.Single(server.Requests).Body);
    }

    static void OpenForm() => UIManager.ShowView(E_UIPanel.UI_FeedbackPanel, E_UITrans.Min);

    Player Home() => Headless.Home(settings: new() { RankServerAddress = server.Address });
}
