using Tambor.ClientKits;

namespace Tambor.Tests.Platform;

public sealed class ClientKitTests
{
    [Fact]
    public void A_form_is_posted_encoded_and_a_request_ends_with_its_node()
    {
        using var server = new LoopbackServer().On("/form", request => request.Body).On("/slow", Response.Silence);
        using var game = Headless.Bare();
        var web = Scenes.Active.Add(new Node("Web")).Add(new WebRequest());
        var heard = new List<string>();
        web.RequestPost(server.Address + "/form", [new("a", "1&2"), new("b", "车")], answer => heard.Add(answer.Text));
        web.RequestGet(server.Address + "/slow", _ => heard.Add("late"));
        server.Run(game, 1);
        web.Node.Destroy();
        server.Run(game, 1);

        Assert.Equal(["a=1%262&b=%E8%BD%A6"], heard);
        Assert.Empty(Http.Transfers);
    }
}
