using System.Text.Json;

namespace Tambor;

/// <summary>Fetches the list of the maker's other apps and picks the one to promote. The game never starts it.</summary>
public sealed class DownLoadAppConfig : Singleton<DownLoadAppConfig>
{
    const string AppWithPictures = "Brenmoor";

    /// <summary>The pop-up and banner pictures, which the game has for one app only.</summary>
    public SO_JumpAppImgData? imgData { get; private set; }

    static string ChatConfigDonwnLoadPath =>
        $"{BuildSettings.Current.ResourceHostAddress}/partner/{BuildSettings.Current.PartnerCodes}"
        + "/APPConfig/Chat/ChatAppConfigJson.json";

    /// <summary>Calls back with the first app that is switched on, if any. A broken list ends it with an error.</summary>
    public async Routine DownLoadAppConfigJson(Action<AppConfigResponse>? callback)
    {
        var text = await DownLoadJson(ChatConfigDonwnLoadPath);
        if (text == "")
        {
            Log.Warning("当前聊天平台不存在App跳转配置文件");
            return;
        }

        if (JsonSerializer.Deserialize<List<ChatAppConfigRequest>>(text)?.Find(static app => app.isOpen) is not { } app) return;
        var icon = await DownLoadSprite(app.iconUrl);
        callback?.Invoke(new AppConfigResponse(app.appID, app.name, app.e_name, icon));
        if (app.name == AppWithPictures) imgData = Resources.Load<SO_JumpAppImgData>(SO_JumpAppImgData.Path);
    }

    /// <summary>The form for a video platform's list, which has none here: it ends at once and calls nothing back.</summary>
    public Task DownLoadAppConfigJson(Action<ShortVideoAppConfig>? callback) => Task.CompletedTask;

    public async Routine<string> DownLoadJson(string url) => (await Http.Send(Runtime.Current.Life, WebCall.Get(url))).Text;

    public Routine<Picture?> DownLoadSprite(string? url) =>
        Http.GetPicture(Runtime.Current.Life, url, static error => Log.Warning($"图片下载失败！// {error}"));

    sealed record ChatAppConfigRequest(string? appID, string? iconUrl, string? name, string? e_name, bool isOpen);
}
