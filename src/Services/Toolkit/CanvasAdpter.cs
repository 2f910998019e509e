namespace Tambor.Toolkit;

/// <summary>
/// Chooses, when it is created, the side that a canvas matches: the height on a tablet, the width elsewhere. Nothing places
/// it, and the window keeps the whole screen in view whatever its shape, so the choice is only kept.
/// </summary>
public sealed class CanvasAdpter : Component
{
    /// <summary>1 matches the screen's height, 0 its width.</summary>
    public float Match { get; private set; }

    protected override void OnCreate() => Match = DeviceInfo.CurrentDevice == Tambor.DeviceInfo.DeviceType.Tablet ? 1 : 0;
}
