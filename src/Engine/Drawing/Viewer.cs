namespace Tambor.Engine;

/// <summary>A camera or a canvas: something that adds a pass to the picture while it is live.</summary>
public abstract class Viewer : Component
{
    /// <summary>Cameras and canvases share one order: a higher one draws on top, and of equals the one enabled last.</summary>
    public int Order { get; set; }

    internal abstract void Draw(DrawPass pass);

    protected sealed override void OnEnable() => PerRun<Viewers>.Value.Add(this);

    protected sealed override void OnDisable() => PerRun<Viewers>.Value.Remove(this);
}
