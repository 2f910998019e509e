namespace Tambor.MiniGames;

/// <summary>
/// Widens the main camera's view on the screen classes that a game names, and gives it the game's own view on the rest, when
/// the scene starts.
/// </summary>
public sealed class AdjustCameraFOV(float gameFov, float wideFov, params DeviceInfo.DeviceType[] wideOn) : Component
{
    /// <summary>The game's own view, for the classes that it does not widen.</summary>
    public float defaultFov => gameFov;

    /// <summary>The class of the screen, read at start.</summary>
    public DeviceInfo.DeviceType DeviceType { get; private set; }

    /// <summary>The vertical field of view for a screen of this class.</summary>
    public float FovFor(DeviceInfo.DeviceType type) => Array.IndexOf(wideOn, type) >= 0 ? wideFov : gameFov;

    protected override void OnStart()
    {
        DeviceType = DeviceInfo.CurrentDevice;
        (Node.Find<Camera>() ?? Camera.Main).FieldOfView = FovFor(DeviceType);
    }
}
