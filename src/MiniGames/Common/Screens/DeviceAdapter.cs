namespace Tambor.MiniGames;

/// <summary>
/// The device adaptation on a game's canvas. When it is created it sorts the screen by its shape and chooses the side that
/// the canvas matches, the height on tablets and squarer screens and the width on every phone, and asks for the game's frame
/// rate. The window keeps the whole 1080 × 1920 screen in view whatever its shape, so nothing reads the side it chooses, and
/// the frame rate is the engine's fixed one: a request for another is logged and left.
/// </summary>
public sealed class DeviceAdapter(int frameRate = Time.FramesPerSecond) : SceneSingleton<DeviceAdapter>
{
    public int FrameRate => frameRate;

    public DeviceInfo.DeviceType Device { get; private set; }

    /// <summary>1 matches the screen's height, 0 its width.</summary>
    public float Match { get; private set; }

    public static float MatchFor(DeviceInfo.DeviceType device) =>
        device is DeviceInfo.DeviceType.Tablet or DeviceInfo.DeviceType.Other ? 1 : 0;

    protected override void OnCreate()
    {
        Device = DeviceInfo.CurrentDevice;
        Match = MatchFor(Device);
        if (frameRate != Time.FramesPerSecond) Log.Warning($"The frame rate stays at {Time.FramesPerSecond}, not {frameRate}.");
    }
}
