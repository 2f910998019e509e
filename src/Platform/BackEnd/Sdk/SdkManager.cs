/*
 * Runs the session in order: Init checks the game id, Login fetches the account, and then the
 * activation report and the save download start. Calls made earlier wait in two queues, one for
 * the login and one for the save, which AnswerAll empties when a result comes. Answers that
 * succeed are kept in fields, so later callers are served without a request. Failures are not
 * kept, so a later call can try again.
 */
namespace Tambor.Velmor.Sdk;

/// <summary>Keeps the login, caches the back end's answers and queues early callers. The game never starts it.</summary>
sealed class SdkManager
{
    const int MAX_RETRY = 3;

    readonly SaveSync saveSync = new();
    readonly List<LoginOption> loginCallbacks = [];
    readonly List<GetGameDataOption> getDataCallbacks = [];
    bool sdkInit;
    bool loginIng;
    bool reqDataIng;
    LoginData? loginData;
    string? cfgStr;
    Table? gameData;

    /// <summary>The "base" part of the cloud save, kept beside the game's part. Nothing in the game reads it.</summary>
    public Table? BaseData { get; private set; }

    public void Init(SdkOption option)
    {
        // Only a valid game id sets sdkInit, so Init may be called again after a rejected one but
        // does nothing after an accepted one.
        if (sdkInit) return;
        Logger.SetLoggerLevel(option.LoggerLevel);
        Logger.Debug($"SDK开始集成，版本= {GameConfig.SdkVersion}");
        if (option.Gid is not { } gid || !gid.Contains('_'))
        {
            Logger.Error(string.IsNullOrEmpty(option.Gid) ? "gid为空" : "请填写正确的gid参数");
            return;
        }

        sdkInit = true;
        // Must precede Login, whose request reads the game id and version from here.
        DataProxy.Shared.GameConfig = new GameConfig(gid, option.Version, Debug: false);
        Login(option.Code);
    }

    public void OnLoginResult(LoginOption? option)
    {
        if (loginData is not null) option?.Answer(new(loginData));
        else if (option is not null)
        {
            loginCallbacks.Add(option);
            // Also restarts a login that failed earlier, this time with a code asked of the
            // platform.
            if (sdkInit && !loginIng) Login(loginCode: null);
        }
    }

    public void OnGameConfigRet(GetGameConfigOption option) => AfterLogin(() => GetGameConfig(option), option);

    public void OnGameDataRet(GetGameDataOption option)
    {
        if (gameData is not null)
        {
            option.Answer(new(gameData));
            return;
        }

        // A caller whose login failed has had its answer, and must not have a second from a later download.
        getDataCallbacks.Add(option);
        OnLoginResult(new LoginOption
        {
            Success = _ => GetGameData(),
            Fail = (code, message) =>
            {
                getDataCallbacks.Remove(option);
                option.Answer(new Failure(message, code));
            },
        });
    }

    public void SetUserData(Table data)
    {
        if (loginData is not null) saveSync.SetGameData(data);
    }

    /// <summary>
    /// Before the login the report waits in the login queue; if that login fails, it is dropped, as
    /// no Fail is given.
    /// </summary>
    public void ReportAd(bool complete) =>
        OnLoginResult(new LoginOption { Success = _ => LogOutcome(Attribution.ReportAd(complete), "广告上报成功", "广告上报失败,") });

    void AfterLogin<T>(Action next, CallOption<T> caller) => OnLoginResult(
        new LoginOption { Success = _ => next(), Fail = (code, message) => caller.Answer(new Failure(message, code)) });

    async Routine Login(string? loginCode)
    {
        if (loginIng)
        {
            Logger.Debug("正在登录中...");
            return;
        }

        loginIng = true;
        var reply = await WithRetries(() => PelkHttp.Login(loginCode), "用户登录成功", "用户登录失败, ");
        (loginIng, loginData) = (false, reply.Value);
        AnswerAll(loginCallbacks, reply);
        if (reply.Failure is not null) return;
        LogOutcome(Attribution.Dmp(), "投放用户上报成功", "投放用户上报失败, ");
        // A queued save caller may already have started the download from its login callback; the
        // flag in GetGameData then makes this call return.
        GetGameData();
    }

    async Routine GetGameConfig(GetGameConfigOption option)
    {
        var reply = cfgStr is null ? await WithRetries(PelkHttp.GetGameConfig, "获取配置成功", "获取游戏配置失败, ") : new(cfgStr);
        // A failed reply has a null value, so nothing is cached and the next caller sends a new
        // request.
        cfgStr ??= reply.Value;
        option.Answer(reply);
    }

    async Routine GetGameData()
    {
        if (reqDataIng) return;
        // Cleared only on failure, so a successful download is never repeated in the run.
        reqDataIng = true;
        var reply = await WithRetries(SaveSync.GetGameData, "获取用户数据成功", "获取用户数据失败, ");
        if (reply.Failure is not null)
        {
            reqDataIng = false;
            AnswerAll<Table, GetGameDataOption>(getDataCallbacks, reply.Failure);
            return;
        }

        (gameData, BaseData) = (reply.Value.GameData, reply.Value.BaseData);
        AnswerAll(getDataCallbacks, new Reply<Table>(gameData));
        // Comes after the callers' answers; an upload that one of them has started makes
        // RecordVisit skip its note.
        saveSync.RecordVisit(reply.Value);
    }

    // The queue is emptied first, because a callback may join it again.
    static void AnswerAll<T, TOption>(List<TOption> queue, Reply<T> reply) where TOption : CallOption<T>
    {
        var callers = queue.ToArray();
        queue.Clear();
        foreach (var caller in callers) caller.Answer(reply);
    }

    static Routine<Reply<T>> WithRetries<T>(Func<Routine<Reply<T>>> attempt, string succeeded, string failed)
    {
        return LogOutcome(Attempts(), succeeded, failed);

        async Routine<Reply<T>> Attempts()
        {
            var reply = await attempt();
            // Retries follow at once, without a pause: one attempt and up to three retries make
            // four requests at most.
            for (var retry = 0; retry < MAX_RETRY && reply.Failure is not null; retry++) reply = await attempt();
            return reply;
        }
    }

    /// <summary>
    /// Passes the reply through unchanged; around WithRetries it logs the final outcome once, not
    /// each attempt.
    /// </summary>
    static async Routine<Reply<T>> LogOutcome<T>(Routine<Reply<T>> call, string succeeded, string failed)
    {
        var reply = await call;
        if (reply.Failure is null) Logger.Debug(succeeded);
        else Logger.Error(failed + reply.Failure);
        return reply;
    }
}
