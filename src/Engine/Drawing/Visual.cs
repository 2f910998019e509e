namespace Tambor.Engine;

/// <summary>A component that draws. Under a canvas that canvas shows it, in tree order; anywhere else the cameras do.</summary>
public abstract class Visual : Component
{
    /// <summary>Among a camera's see-through things, a higher order draws later whatever the distance.</summary>
    public int Order { get; set; }

    /// <summary>The colour that tweens fade and tint.</summary>
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>Adds what it shows. It may be called any number of times a frame, or never, so it changes nothing.</summary>
    protected internal abstract void Draw(DrawPass pass);
}
