namespace Tambor.Kit;

/// <summary>Pulls its orthographic camera back on a screen more than twice as tall as it is wide.</summary>
public sealed class Cam : Component
{
    /// <summary>Width over height below which a screen counts as tall.</summary>
    const float TallAspect = 0.5f;

    /// <summary>The camera's half height on a tall screen, and on any other.</summary>
    const float TallHalfHeight = 13, HalfHeight = 10;

    protected override void OnStart() =>
        Node.Get<Camera>().HalfHeight = Screen.Aspect < TallAspect ? TallHalfHeight : HalfHeight;
}
