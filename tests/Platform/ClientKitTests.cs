/*
 * Tests the client kits against a loopback server and a bare headless game: web requests tied to a
 * scene node, the mini game registry, and the screen box worked out for a ranking list.
 */
using Tambor.ClientKits;

namespace Tambor.Tests.Platform;

public sealed class ClientKitTests
{
    [Fact]
    public void A_form_is_posted_encoded_and_a_request_ends_with_its_node()
    {
        // The first two routes echo what they received, so the answers show the encoding and
        // content type that were really sent; the third stays silent to keep a request pending.
        using var server = new LoopbackServer().On("/form", request => request.Body)
            .On("/json", request => request.Headers["content-type"]).On("/slow", Response.Silence);
        using var game = Headless.Bare();
        var web = Scenes.Active.Add(new Node("Web")).Add(new WebRequest());
        var heard = new List<string>();
        web.RequestPost(server.Address + "/form", [new("a", "1&2"), new("b", "车")], answer => heard.Add(answer.Text));
        web.RequestPost(server.Address + "/json", """{"a":1}""", answer => heard.Add(answer.Text));
        web.RequestGet(server.Address + "/slow", _ => heard.Add("late"));
        server.Run(game, 1);
        // Destroying the node must drop the pending request, leaving no transfer behind and never
        // calling its callback.
        web.Node.Destroy();
        server.Run(game, 1);

        Assert.Equal(["a=1%262&b=%E8%BD%A6", WebCall.Utf8Json], heard);
        Assert.Empty(Http.Transfers);
    }

    [Fact]
    public void The_bridge_registry_only_checks_and_the_ranking_box_scales_with_the_screen()
    {
        using var game = Headless.Bare();
        MiniGameBridgeManager.Instance.ToMiniGame("Nuts");
        Assert.Equal(["当前不存在小游戏桥接器！"], game.Log.Lines);
        Assert.Null(MiniGameBridgeManager.Instance.MiniGame);

        var body = Scenes.Active.Add(new Node("Body").Sized(100, 50).At(300, 1500));
        // Half the screen width as reference gives a factor of 2, so 100 by 50 becomes 200 by 100,
        // while y is measured from the opposite edge.
        var info = new RankingInfo(body, referenceWidth: Screen.Width / 2);
        info.Instantiation();
        Assert.Equal((300, Screen.Height - 1500, 200, 100), info.Box);
    }
}
