namespace Tambor.Engine;

/// <summary>How text looks. Sizes are in the units of its node: screen units on a canvas, metres in the world.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    public bool Bold { get; init; } = true;

    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Where the text sits in its rectangle, one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Centre;

    /// <summary>Break lines at the rectangle's width. Wrapped or not, text that is too big shrinks until it fits.</summary>
    public bool Wrap { get; init; }

    public TextStyle Outlined(Color color) => this with { Outline = color, OutlineWidth = Size / 10 };
}
