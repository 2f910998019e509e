namespace Tambor.Engine;

/// <summary>Keeps a node's rectangle around its label's text, until something else gives the node a size.</summary>
public sealed class TextFit(Label label, float maxWidth) : Layout
{
    // The engine has no fonts, so widths are estimated, in ems and generously; text that still overflows is shrunk to fit.
    const float LineHeight = 1.3f;
    const float Slack = 0.3f;

    (string? Text, float FontSize) fitted;
    Vector2? size;

    public Vector2 MinSize { get; init; }

    protected override void Arrange()
    {
        if (fitted == (label.Text, label.Style.Size)) return;
        fitted = (label.Text, label.Style.Size);
        if (size is not null && size != Node.Rect.Size) return;
        size = Node.Rect.Size = Vector2.Max(MinSize, Measure() + label.Padding.Size);
    }

    static float Ems(char letter) => letter switch
    {
        ' ' or 'i' or 'l' or 'j' or '.' or ',' or ':' or '!' or '\'' => 0.33f,
        'f' or 'r' or 't' or 'I' or '/' or '-' or '(' or ')' => 0.44f,
        'm' or 'w' or 'M' or 'W' or '%' or > '\x7F' => 1,
        >= 'A' and <= 'Z' => 0.72f,
        _ => 0.62f,
    };

    Vector2 Measure()
    {
        var (style, room) = (label.Style, maxWidth - label.Padding.Size.X);
        var (widest, lines) = (0f, 0f);
        foreach (var line in label.Text.AsSpan().EnumerateLines())
        {
            var ems = Slack;
            foreach (var letter in line) ems += Ems(letter);
            widest = MathF.Max(widest, ems * style.Size);
            lines += style.Wrap ? MathF.Ceiling(ems * style.Size / room) : 1;
        }

        return new Vector2(MathF.Min(widest, room), lines * LineHeight * style.Size) + new Vector2(2 * style.OutlineWidth);
    }
}
