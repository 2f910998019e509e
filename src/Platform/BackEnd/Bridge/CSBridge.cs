namespace Tambor.Velmor.Bridge;

/// <summary>The desktop's bridge: it knows nothing of the device or the launch, and its login never answers.</summary>
public class CSBridge : BridgeBase
{
    public override SystemInfo GetSystemInfoSync() => new();

    public override void Log(string message) => Engine.Log.Info(message);

    public override void Login(CallOption<LoginResult> option) { }

    public override LaunchOptions? GetLaunchOption() => new();
}
