namespace Tambor.Engine;

/// <summary>Tweens of a camera's lens.</summary>
public static class CameraTweens
{
    extension(Camera camera)
    {
        /// <summary>To a field of view, in degrees, from the one it has when the tween starts.</summary>
        public Tween FieldOfViewTo(float degrees, float seconds) => new ValueTween<float>(
            camera, seconds, () => camera.FieldOfView, value => camera.FieldOfView = value, (start, t) => float.Lerp(start, degrees, t))
        {
            Length = start => MathF.Abs(degrees - start),
        };
    }
}
