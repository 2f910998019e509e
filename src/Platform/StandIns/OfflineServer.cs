namespace Tambor.StandIns;

/// <summary>Answers for the advert platform and the file server when the build names none. Any other request fails.</summary>
static class OfflineServer
{
    public const string NoServer = "No server is set for this request";

    public static WebAnswer Answer(WebCall call) => call.Url.Split('?')[0] switch
    {
        AdRoutes.Login => Accepted("""{"user_id":"1","need_real_name":0,"update_type":0,"need_activity":0}"""),
        AdRoutes.Activity => Accepted("[]"),
        AdRoutes.Click or AdRoutes.Reward => Accepted("{}"),
        var path when path.EndsWith("/OpenInfo_2.json", StringComparison.Ordinal) => WebAnswer.Of("""{"IsOn":false}"""),
        _ => WebAnswer.Failed(NoServer),
    };

    static WebAnswer Accepted(string data) => WebAnswer.Of($$"""{"errno":1,"msg":"ok","data":{{data}}}""");
}
