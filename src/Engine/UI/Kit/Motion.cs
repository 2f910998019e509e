namespace Tambor.Engine;

/// <summary>A movement that begins afresh whenever its node is shown, and goes on while the game is paused.</summary>
public abstract class Motion : Component
{
    int frames;

    /// <summary>After this many seconds it leaves the node alone.</summary>
    protected virtual float Duration => float.PositiveInfinity;

    protected abstract void Pose(float seconds);

    protected override void OnEnable() => Pose(frames = 0);

    protected internal override void OnFrame()
    {
        if (frames * Time.FrameLength < Duration) Pose(MathF.Min(++frames * Time.FrameLength, Duration));
    }
}
