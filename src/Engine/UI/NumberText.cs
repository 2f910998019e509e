using System.Globalization;

namespace Tambor.Engine;

/// <summary>
/// A whole number shown digit by digit, each digit a text of its own, centred on its node. A count that changes every frame
/// thus reuses the same eleven texts rather than making a new one for each value.
/// </summary>
public sealed class NumberText(int value, TextStyle style) : Visual
{
    /// <summary>The gap from one digit's middle to the next, as a share of the text's size; the digits are set evenly.</summary>
    public const float Advance = 0.58f;

    static readonly string[] Glyphs = [.. Enumerable.Range(0, 10).Select(digit => digit.ToString(CultureInfo.InvariantCulture)), "-"];

    public int Value { get; set; } = value;

    public TextStyle Style { get; set; } = style;

    /// <summary>In the world, turn to the camera whatever the node's rotation.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>The number as text, as it reads; setting it takes a whole number written in it.</summary>
    public string Text
    {
        get => Value.ToString(CultureInfo.InvariantCulture);
        set => Value = int.Parse(value, CultureInfo.InvariantCulture);
    }

    /// <summary>The glyphs that show <paramref name="value"/>, from the left, written into <paramref name="into"/>.</summary>
    public static int Glyph(int value, Span<int> into)
    {
        var count = 0;
        var rest = Math.Abs((long)value);
        do
        {
            into[count++] = (int)(rest % 10);
            rest /= 10;
        }
        while (rest > 0);

        if (value < 0) into[count++] = Glyphs.Length - 1;
        into[..count].Reverse();
        return count;
    }

    protected internal override void Draw(DrawPass pass)
    {
        Span<int> glyphs = stackalloc int[12];
        var count = Glyph(Value, glyphs);
        var pose = FacesCamera ? Billboard.Of(Node, pass) : Node.World;
        var step = Style.Size * Advance;
        for (var i = 0; i < count; i++)
        {
            var at = Matrix4x4.CreateTranslation((i - (count - 1) / 2f) * step, 0, 0) * pose;
            pass.AddText(Glyphs[glyphs[i]], Style, at, default, Color);
        }
    }
}
