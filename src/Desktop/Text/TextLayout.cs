using System.Text;

namespace Tambor.Desktop;

/// <summary>Breaks a text into lines and shrinks it to its rectangle. Reused for every text, it allocates nothing.</summary>
/// <param name="advanceOf">The width of a character, bold or not, at a font size of 1.</param>
sealed class TextLayout(Func<int, bool, float> advanceOf)
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.3f;

    const float ShrinkStep = 0.95f;
    const float SmallestWrappedShare = 0.1f;

    /// <summary>
    /// A centred text whose last line is shorter than this share of the width has its lines evened out: a character or a
    /// word left alone. A longer last line stays, since an even break may fall inside a Chinese word.
    /// </summary>
    const float ShortLastLine = 0.2f;

    const int BalancingSteps = 6;
    const int FirstIdeograph = 0x2E80;
    const string NeverStartALine = "，。、；：？！）】》」』”’…%,.;:?!)]";
    const string NeverEndALine = "（【《「『“‘([";

    readonly List<(int Code, float Advance)> characters = [];
    readonly List<Line> lines = [];

    public IReadOnlyList<(int Code, float Advance)> Characters => characters;

    public IReadOnlyList<Line> Lines => lines;

    /// <summary>The font size at which the text fits.</summary>
    public float Size { get; private set; }

    /// <summary>From the top of the first line's characters to the bottom of the last's.</summary>
    public float Height => (1 + (lines.Count - 1) * LineHeight) * Size;

    /// <param name="room">An empty one sets no limit.</param>
    public void Arrange(string text, in TextStyle style, Area room)
    {
        characters.Clear();
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n') characters.Add((rune.Value, 0));
            else if (!Rune.IsControl(rune)) characters.Add((rune.Value, advanceOf(rune.Value, style.Bold)));
        }

        Size = style.Size;
        var wraps = style.Wrap && !room.IsEmpty;
        Break(wraps ? room.Size.X / Size : float.PositiveInfinity);
        if (room.IsEmpty) return;
        while (wraps && lines.Count > 1 && Height > room.Size.Y && Size > style.Size * SmallestWrappedShare)
        {
            Size *= ShrinkStep;
            Break(room.Size.X / Size);
        }

        if (wraps && style.Align.X == Anchor.Centre.X) Balance(room.Size.X / Size);

        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        Size *= MathF.Min(1, MathF.Min(room.Size.X / (widest * Size), room.Size.Y / Height));
    }

    static bool CanBreakBetween(int before, int after) =>
        after != ' ' && !IsIn(NeverStartALine, after) && !IsIn(NeverEndALine, before)
        && (before is ' ' or '-' or >= FirstIdeograph || after >= FirstIdeograph);

    static bool IsIn(string set, int code) => code <= char.MaxValue && set.Contains((char)code);

    void Break(float limit)
    {
        lines.Clear();
        var (start, chance, width) = (0, 0, 0f);
        for (var i = 0; i < characters.Count; i++)
        {
            var (code, advance) = characters[i];
            if (i > start && CanBreakBetween(characters[i - 1].Code, code)) chance = i;
            width += advance;
            var overflows = width > limit && i > start && code != ' ';
            if (code != '\n' && !overflows) continue;

            // A word wider than the line is cut where it overflows.
            var end = code == '\n' || chance <= start ? i : chance;
            AddLine(start, end);
            start = code == '\n' ? end + 1 : end;
            (i, chance, width) = (start - 1, start, 0);
        }

        AddLine(start, characters.Count);
    }

    /// <summary>
    /// Breaks a text that would end on a word or a character alone at the narrowest width that keeps its number of lines,
    /// so that a centred caption reads as one block.
    /// </summary>
    void Balance(float limit)
    {
        var count = lines.Count;
        if (count < 2 || lines[^1].Width >= limit * ShortLastLine) return;
        var total = 0f;
        foreach (var line in lines) total += line.Width;
        var (low, high) = (total / count, limit);
        for (var step = 0; step < BalancingSteps; step++)
        {
            var middle = (low + high) / 2;
            Break(middle);
            if (lines.Count == count) high = middle;
            else low = middle;
        }

        Break(high);
    }

    void AddLine(int start, int end)
    {
        while (end > start && characters[end - 1].Code == ' ') end--;
        var width = 0f;
        for (var i = start; i < end; i++) width += characters[i].Advance;
        lines.Add(new Line(start, end, width));
    }

    /// <summary>A range of the characters, and its width at a font size of 1.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
