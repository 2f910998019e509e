namespace Tambor.SBMGM;

/// <summary>Widens the camera's view on a tall, narrow screen, so that the whole well still fits across it.</summary>
public sealed class AdjustCameraFOV : Component
{
    const float TallFov = 95;

    public DeviceInfo.DeviceType DeviceType { get; private set; }

    public float defaultFov { get; init; } = 82;

    protected override void OnStart()
    {
        DeviceType = DeviceInfo.CurrentDevice;
        Node.Get<Camera>().FieldOfView =
            DeviceType is DeviceInfo.DeviceType.TallPhone or DeviceInfo.DeviceType.SuperNarrow ? TallFov : defaultFov;
    }
}
