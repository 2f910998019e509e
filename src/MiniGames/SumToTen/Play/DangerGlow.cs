namespace Tambor.TileNumberAdditionScene;

/// <summary>A red glow under the striped line that throbs while the wall's top is close to it, and fades when it is not.</summary>
sealed class DangerGlow : Component
{
    /// <summary>How close to the line, in units, the wall's top starts the glow.</summary>
    public const float Warning = WallShape.TileSize;

    const float Period = 0.8f, FadeSeconds = 0.3f;

    /// <summary>The glow's size in units: across the well, and down from the line.</summary>
    const float Width = 12, Height = 2.4f;

    float strength;
    float seconds;

    /// <summary>The wall's top is within <see cref="Warning"/> of the line.</summary>
    public bool Near { get; set; }

    public static Node Build() => new Node("DangerGlow", new Sprite(SumArt.Glow, new Vector2(Width, Height)) { Order = 1 }, new DangerGlow())
        .At(0, WallShape.TriggerBottom - Height / 2, WallShape.LineDepth);

    protected override void OnFrame()
    {
        strength = Math.Clamp(strength + (Near ? 1 : -1) * Time.Delta / FadeSeconds, 0, 1);
        seconds = Near ? seconds + Time.Delta : 0;
        var sprite = Node.Get<Sprite>();
        sprite.Enabled = strength > 0;
        sprite.Color = Color.White.WithAlpha(strength * (0.65f + 0.35f * MathF.Cos(MathF.Tau * seconds / Period)));
    }
}
