namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The sky's clouds drifting by without end: each strip, once it has moved a whole width, starts over.</summary>
sealed class InfiniteBackground(Vector2 offect, float width) : Component
{
    public Vector2 offect => speed;

    /// <summary>The strips that drift, each its own picture and its own speed, the nearest fastest.</summary>
    public List<Sprite> renderers { get; private set; } = [];

    readonly Vector2 speed = offect;

    protected override void OnCreate() => renderers = Node.AllBelow<Sprite>();

    protected override void OnLateFrame()
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            var strip = renderers[i].Node;
            var x = strip.LocalPosition.X + speed.X * (1 + i * 0.5f) * Time.Delta;
            if (x > width / 2) x -= width;
            strip.LocalPosition = strip.LocalPosition with { X = x };
        }
    }
}
