using System.Text.Json.Nodes;

namespace Tambor;

/// <summary>The advert platform's client. Every request is a signed GET; a callback gets the answer, or null for none.</summary>
public sealed class AdPlatform : MonoSingleton<AdPlatform>
{
    public const string GameVersion = "1.0";
    public const string UserIdKey = "adplatform_user_id";

    const float RequestTimeout = 8;
    const float RetryDelay = 3;
    const int RetriesPerRun = 3;

    int sendNum;
    Node? canvas;

    public static AdPlatform Inst => Instance;

    /// <summary>1 when the login asked for the activity list to be shown.</summary>
    public int IsActivity { get; private set; }

    static int PackageId => BuildSettings.Current.PackageId;

    /// <summary>The advert platform's server origin, a setting of the build; empty in a build that names none.</summary>
    static string Domain => BuildSettings.Current.AdPlatformAddress;

    public string GetUserId() => Storage.GetString(UserIdKey, "");

    public void SaveUserId(string value) => Storage.SetString(UserIdKey, value);

    public string GetSign(long time)
    {
        Log.Info("返回签名");
        return Md5.GenerateSignature($"{PackageId}", $"{time}", BuildSettings.Current.SigningKey);
    }

    /// <summary>Logs in, then runs <paramref name="entered"/>, or <paramref name="gaveUp"/> without a usable answer.</summary>
    public async Routine EntryGameAsync(Action entered, Action? gaveUp = null)
    {
        Log.Info("--------EntryGameAsync----------------");
        var answer = await Request(AdRoutes.Login, LoginParameters());
        Log.Info(LoggedText.Of(JsonText.Write(answer)));
        if (answer.Member("data") is not { } data)
        {
            gaveUp?.Invoke();
            return;
        }

        Log.Info($"判断是否实名认证{data.Int("need_real_name")}");
        if (GetUserId() == "" && data.Text("user_id") is { } userId) SaveUserId(userId);
        if (data.Int("update_type") != 0)
        {
            UIManager.ShowView(E_UIPanel.UI_AdPlatformUpdate, E_UITrans.Bot, data, (Action)GoOn);
            return;
        }

        Log.Info("不需要更新");
        GoOn();

        void GoOn()
        {
            IsActivity = data.Int("need_activity");
            Log.Info($"--------isActivity={IsActivity}");
            entered();
        }
    }

    public void SetIdCardAsync(string trueName, string idCard, Action<JsonNode?>? callback) =>
        RequestAsUser(AdRoutes.IdCard, callback, ("id_card", idCard), ("true_name", trueName));

    public void GetActivityData(Action<JsonNode?>? callback) => RequestAsUser(AdRoutes.Activity, callback);

    public void VideoClickUpdate(Action<JsonNode?>? callback, string position) =>
        RequestAsUser(AdRoutes.Click, callback, ("position", position));

    public void VideoRewardUpdate(Action<JsonNode?>? callback, string position) =>
        RequestAsUser(AdRoutes.Reward, callback, ("position", position));

    /// <summary>Downloads a picture into <paramref name="image"/> and gives the image the picture's own size.</summary>
    public async Routine LoadSprite(string? url, Image image, Action<bool>? action = null)
    {
        Picture? picture = null;
        if (!string.IsNullOrEmpty(url))
        {
            url = JsonText.Unescape(url);
            Log.Info($"---------url{LoggedText.Of(url)}");
            picture = await Http.GetPicture(image, url, Log.Error);
        }

        if (picture is not null) (image.Picture, image.Node.Rect.Size) = (picture, picture.Size);
        action?.Invoke(picture is not null);
    }

    /// <summary>Finds the canvas that a pop-up of the platform's own would go on. Nothing in the game calls it.</summary>
    public void showPop()
    {
        if (canvas is not { IsAlive: true })
            canvas = Scenes.Persistent.Search(UIManager.CanvasName) ?? Scenes.Search(UIManager.CanvasName);
        if (canvas is null) Log.Error("缺少名为Canvas的画布");
    }

    JsonObject LoginParameters()
    {
        var time = Time.Now.ToUnixTimeSeconds();
        var parameters = new JsonObject { ["package_id"] = PackageId, ["game_version"] = GameVersion, ["time"] = time };
        Sign(parameters, time);
        if (int.TryParse(GetUserId(), out var userId))
        {
            Log.Info($"LoginAsync-----{userId}");
            parameters["user_id"] = userId;
        }

        return parameters;
    }

    async Routine RequestAsUser(string path, Action<JsonNode?>? callback, params (string Name, string Value)[] details)
    {
        if (!int.TryParse(GetUserId(), out var userId))
        {
            Log.Warning($"{path} skipped: the advert platform has given no user id.");
            await NextFrame();
            callback?.Invoke(null);
            return;
        }

        var time = Time.Now.ToUnixTimeSeconds();
        var parameters = new JsonObject { ["package_id"] = PackageId, ["time"] = time, ["user_id"] = userId };
        foreach (var (name, value) in details) parameters[name] = value;
        Sign(parameters, time);
        var answer = await Request(path, parameters);
        callback?.Invoke(answer);
    }

    async Routine<JsonNode?> Request(string path, JsonObject parameters)
    {
        var address = Domain + path + "?";
        var loggedUrl = address + Http.Encode(parameters.Where(static pair => !IsSecret(pair.Key)));
        var call = WebCall.Get(address + Http.Encode(parameters)) with
        {
            Body = JsonText.Write(parameters),
            ContentType = WebCall.Utf8Json,
            Timeout = RequestTimeout,
        };

        while (true)
        {
            Log.Info($"--------url----------{loggedUrl}");
            var outcome = await Http.Send(this, call);
            if (outcome.Succeeded) return Read(path, loggedUrl, outcome.Text);
            if (path != AdRoutes.Login || sendNum >= RetriesPerRun)
            {
                Log.Error($"{path}请求error : {outcome.Error}");
                return null;
            }

            sendNum++;
            await Wait(RetryDelay);
        }
    }

    /// <summary>
    /// Adds the signature, which only the platform's server checks: with none set, the stand-in answers by the path alone, and
    /// the digest would load the system's cryptography library for nothing.
    /// </summary>
    void Sign(JsonObject parameters, long time)
    {
        if (Domain.Length > 0) parameters["sign"] = GetSign(time);
    }

    static bool IsSecret(string parameter) => parameter is "id_card" or "true_name" or "sign";

    static JsonNode? Read(string path, string loggedUrl, string body)
    {
        // The answer to a real-name request may repeat the name and the number.
        var isPrivate = path == AdRoutes.IdCard;
        Log.Info($"{path}请求成功 : {(isPrivate ? "" : LoggedText.Of(body))}");
        var answer = JsonText.Parse(body);
        if (answer.Member("data") is null || answer.Int("errno") != 1)
            Log.Info($"{loggedUrl}无返回数据！{(isPrivate ? "" : LoggedText.Of(answer.Text("msg")))}");
        return answer;
    }
}
