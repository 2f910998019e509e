namespace Tambor.Velmor.Bridge;

/// <summary>What the SDK needs of the platform that it runs on.</summary>
public abstract class BridgeBase
{
    public abstract SystemInfo GetSystemInfoSync();

    public abstract void Log(string message);

    public abstract void Login(CallOption<LoginResult> option);

    public abstract LaunchOptions? GetLaunchOption();
}
