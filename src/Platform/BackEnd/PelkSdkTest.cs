namespace Tambor.Velmor;

/// <summary>A sample of how a game calls the SDK, with a placeholder for its id. The game never creates it.</summary>
public sealed class PelkSdkTest : Component
{
    public void OnClickReportAd() => PelkBase.ReportAd(complete: false);

    public void OnClickSetUserData() => PelkBase.SetUserData(new Table { ["test"] = "测试数据" });

    protected override void OnStart()
    {
        Pelk.Init("运营提供的gid", LoggerLevel.ALL);
        PelkBase.OnLoginResult(new() { Success = user => Log.Info($"登录成功 {user}"), Fail = LogFailure, Complete = LogEnd });
        PelkBase.GetGameConfig(new() { Success = text => Log.Info($"获取配置成功 {LoggedText.Of(text)}"), Fail = LogFailure, Complete = LogEnd });
        PelkBase.GetUserData(new() { Success = data => Log.Info($"获取数据成功 {data.Count}"), Fail = LogFailure, Complete = LogEnd });
    }

    static void LogFailure(int code, string message) => Log.Info($"请求失败 {new Failure(message, code)}");

    static void LogEnd() => Log.Info("请求完成");
}
