/*
 * Turns a route and a table into a signed-in post and its JSON answer into a Reply. Req adds the
 * version, game id and token, HttpManager sends, and Read unwraps the envelope. Login runs through
 * the same path and then stores the Account in DataProxy, from which later calls take their token
 * and version.
 */
using System.Text.Json.Nodes;
using Tambor.Velmor.Bridge;

namespace Tambor.Velmor.Sdk;

/// <summary>The back end's wire protocol: envelopes, the login and the configuration. Only a started SDK sends.</summary>
static class PelkHttp
{
    const int Ok = 1;
    const int LoginExpired = 4006;
    const int LoggedInElsewhere = 4007;

    /// <summary>Posts to a route. The value is the text of the answer's "data".</summary>
    public static async Routine<Reply<string>> Req(string router, Table? data = null)
    {
        var (account, config, settings) = (DataProxy.Shared.LoginData, DataProxy.Shared.GameConfig, BuildSettings.Current);
        var version = account is null ? config.V : account.Version;
        // The caller's entries are merged last, so they win over the version and game id set here.
        var param = new Table { ["v"] = version, ["version"] = version, ["gid"] = config.Gid }.With(data);
        var url = $"{(config.Debug ? settings.BackEndTestAddress : settings.BackEndAddress)}/v2/{router}";
        // The header is left out while there is no token, as in the first login itself.
        var answer = await HttpManager.Instance.Post(url, param, account?.Token is { } token ? [("authorization", token)] : []);
        if (answer.Error is null) return Read(router, ToolUtil.Table2String(param), answer.Text);
        Logger.Log($"网络请求错误, router= {router}, params= {ToolUtil.Table2String(param)}, errCode= -1, errMsg= {answer.Error}");
        return new Failure(answer.Error);
    }

    /// <summary>Logs in with a code, or else with one that the platform gives.</summary>
    public static async Routine<Reply<LoginData>> Login(string? loginCode)
    {
        // A given code skips the platform and counts as short name "pelk", so "is_old" is sent
        // only for a platform login that names "pb".
        var ticket = string.IsNullOrEmpty(loginCode) ? await AskPlatform() : new(new LoginResult(loginCode, "pelk"));
        if (ticket.Failure is not null) return ticket.Failure;
        var param = new Table { ["code"] = ticket.Value.Code };
        if (ticket.Value.Pf == "pb") param["is_old"] = ticket.Value.IsOld;
        param["pf"] = ticket.Value.Pf;

        var reply = await Req(Routers.LOGIN, param);
        if (reply.Failure is not null) return reply.Failure;
        // The reply's value is itself JSON text, so it is parsed a second time; anything but an
        // object counts as an empty answer.
        if (JsonText.Parse(reply.Value) is not JsonObject data) return Failure.EmptyAnswer;
        var user = new LoginData(data.Text("user_id"), data.Text("openid"));
        DataProxy.Shared.LoginData = new Account(data.Text("token"), user, data.Text("version"));
        return new(user);
    }

    public static Routine<Reply<string>> GetGameConfig() => Req(Routers.CONFIG, new Table { ["type"] = "json" });

    static async Routine<Reply<LoginResult>> AskPlatform()
    {
        // Null means unanswered. The wait below has no time limit, so it lasts until the bridge
        // calls Success or Fail.
        Reply<LoginResult>? reply = null;
        GF.Pelk.Login(new() { Success = result => reply = new(result), Fail = (code, text) => reply = new Failure(text, code) });
        await Runtime.Current.Life.Until(() => reply is not null);
        return reply!.Value;
    }

    static Reply<string> Read(string router, string param, string body)
    {
        if (JsonText.Parse(body) is not JsonObject answer || !answer.ContainsKey("code") || !answer.ContainsKey("data"))
        {
            Logger.Log($"网络请求错误，返回数据为空, router= {router}, params= {param}");
            return Failure.EmptyAnswer;
        }

        var code = answer.Int("code");
        if (code is LoginExpired or LoggedInElsewhere) Logger.Log("您的登录已过期或在其它地点登录");
        // Only code 1 succeeds. Another code, such as 4006, is passed on to the caller with the
        // back end's message or a default one.
        if (code != Ok) return new Failure(answer.Text("msg") ?? "网络请求错误", code);

        // These two answers hold the token and the player's save.
        var shown = router is Routers.LOGIN or Routers.USER_DATA_INFO ? "" : body;
        Logger.Log($"网络请求成功, route= {router}, params= {param}, data= {shown}");
        // Absent text becomes an empty string, which SaveSync reads as a save with no entries.
        return new(answer.Text("data") ?? "");
    }
}
