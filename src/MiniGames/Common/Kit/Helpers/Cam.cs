namespace Tambor.Kit;

/// <summary>Pulls its orthographic camera back on a screen more than twice as tall as it is wide.</summary>
public sealed class Cam : Component
{
    protected override void OnStart() => Node.Get<Camera>().HalfHeight = Screen.Aspect < 0.5f ? 13 : 10;
}
