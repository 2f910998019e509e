/*
 * Builds attribution and video reports from the launch query, the login and the platform's short
 * name, and posts them through PelkHttp.Req. SdkManager starts both kinds after a successful
 * login, since Common takes the user id from the shared login data. The short name picks the route
 * and the parameter names in each method.
 */
using Tambor.Velmor.Bridge;

namespace Tambor.Velmor.Sdk;

/// <summary>The reports by which a campaign learns that it brought a player. Only a started SDK sends them.</summary>
static class Attribution
{
    const string ReportVersion = "1.0.0";
    const string PlatformBChannel = "platformb";
    const string NoCampaign = "没有获取到启动参数，非投放场景，请忽略该错误消息";
    const string NoPlatformACampaign = "没有获取到启动参数，非平台A投放场景，请忽略该错误消息";
    const string NoPlatformBCampaign = "没有获取到启动参数，非平台B投放场景，请忽略该错误消息";

    /// <summary>The activation report. It fails without a request when the launch did not come from a campaign.</summary>
    public static async Routine<Reply<string>> Dmp()
    {
        // A launch without options and one whose Query is null end here alike; CSBridge gives the
        // second kind.
        if (GF.Pelk.GetLaunchOption()?.Query is not { } query) return new Failure(NoCampaign);
        // The arms are tried in order, so each guarded arm must stay above the request for the
        // same platform. A game id of "pa_7" gives "pa"; with an empty "clickid" it fails here,
        // and otherwise it posts, with "promotionid" as the ad_id when "adid" is missing or empty.
        return DataProxy.Shared.GameConfig.Pf switch
        {
            "pa" when Value("clickid") == "" => new Failure(NoPlatformACampaign),
            "pa" => await PelkHttp.Req(Routers.PA_REPORT, Common().With(new Table
            {
                ["click_id"] = Value("clickid"),
                ["channel"] = Value("channel"),
                ["creative_id"] = Value("creativeid"),
                ["advertiser_id"] = Value("advertiser_id"),
                ["ad_id"] = Value("adid") is { Length: > 0 } advert ? advert : Value("promotionid"),
                ["request_id"] = Value("request_id"),
                ["group_id"] = Value("projectid"),
                ["event_type"] = "active",
            })),
            "pb" when !query.ContainsKey("callback") => new Failure(NoPlatformBCampaign),
            "pb" => await PelkHttp.Req(Routers.PB_REPORT, Common().With(new Table
            {
                ["clue_token"] = Value("callback"),
                ["creative_id"] = Value("pbCreativeId"),
                ["advertiser_id"] = Value("advertiser_id"),
                ["ad_id"] = Value("pbCampaignId"),
                ["group_id"] = Value("pbUnitId"),
                ["channel"] = PlatformBChannel,
                ["event_type"] = "1",
            })),
            _ => new Failure("当前平台无需激活上报"),
        };

        string Value(string key) => query.GetValueOrDefault(key, "");
    }

    /// <summary>Reports a video; one watched to its end is then reported as complete, whatever came of that.</summary>
    public static async Routine<Reply<string>> ReportAd(bool complete)
    {
        var platform = DataProxy.Shared.GameConfig.Pf;
        var report = Common().With(Video(type: "1"));
        report["scene"] = GF.Pelk.GetLaunchOption()?.Scene;
        if (platform == "pb") report["channel"] = PlatformBChannel;
        var route = platform switch { "pa" => Routers.PA_ZT, "pb" => Routers.PB_ZT, _ => Routers.VIDEO };
        var reply = await PelkHttp.Req(route, report);
        // Started only once the first report is answered, and not awaited, so the caller gets the
        // first reply even if this post fails.
        if (complete) PelkHttp.Req(Routers.VIDEO, Video(type: "3").With(new Table { ["ecpm"] = "0", ["timestamp"] = Time.Now }));
        return reply;
    }


    /// <summary>
    /// Req merges these entries over its own, so ReportVersion replaces the game's version in
    /// reports built on this table.
    /// </summary>
    static Table Common() => new()
    {
        ["uid"] = DataProxy.Shared.LoginData?.User.UserId,
        ["v"] = ReportVersion,
        ["version"] = ReportVersion,
        ["os"] = ToolUtil.IsIOS() ? 1 : 2,
    };

    static Table Video(string type) =>
        new() { ["uvid"] = "1", ["video_id"] = "default", ["video_name"] = "默认视频", ["video_type"] = type };
}
