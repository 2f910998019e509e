using Tambor.Velmor.Sdk;

namespace Tambor.Velmor;

/// <summary>All that a game sees of the back-end SDK. Until the SDK is started, callers wait and nothing is sent.</summary>
public abstract class PelkBase
{
    static SdkManager Manager => PerRun<SdkManager>.Value;

    public static void SdkInit(SdkOption option) => Manager.Init(option);

    public static void OnLoginResult(LoginOption? option) => Manager.OnLoginResult(option);

    public static void ReportAd(bool complete) => Manager.ReportAd(complete);

    public static void GetGameConfig(GetGameConfigOption option) => Manager.OnGameConfigRet(option);

    public static void GetUserData(GetGameDataOption option) => Manager.OnGameDataRet(option);

    /// <summary>Uploads entries of the cloud save. Before the login they are dropped.</summary>
    public static void SetUserData(Table data) => Manager.SetUserData(data);
}
