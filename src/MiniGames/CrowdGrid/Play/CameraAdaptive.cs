using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>Widens a station's camera on tall, narrow screens, then frames the board, its doors, the slots and the station in it.</summary>
public sealed class CameraAdaptive : Component
{
    /// <summary>Leaves the HUD's rows at the top and the prop buttons at the bottom free.</summary>
    public static readonly ScreenBand Band = new(Bottom: 360, Top: 1560, Width: 0.98f);

    Camera? _camera;

    /// <summary>The camera's field of view as the scene made it, before any screen widened it.</summary>
    public float _fieldofView { get; private set; }

    protected override void OnCreate() => _fieldofView = Node.Get<Camera>().FieldOfView;

    /// <summary>What the camera takes in: the board, the slots and the station, and whatever else the level puts at its edges.</summary>
    public Vector3[] Framed { get; set; } = CrowdLayout.Framed;

    public void Adaptive()
    {
        _camera ??= Node.Get<Camera>();
        var device = DeviceInfo.CurrentDevice;
        Log.Info($"适配{device}");
        _camera.FieldOfView = device switch
        {
            DeviceInfo.DeviceType.AndroidNarrow => 67,
            DeviceInfo.DeviceType.TallPhone or DeviceInfo.DeviceType.SuperNarrow => 70,
            _ => 60,
        };
        CameraFit.Frame(Node, Framed, Band);
    }
}
