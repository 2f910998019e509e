namespace Tambor.Engine;

/// <summary>Reads note names, chord names and bars. A key counts semitones, with middle C (C4) at 60.</summary>
static class Notation
{
    public const int Octave = 12;

    const string Letters = "C.D.EF.G.A.B";

    public static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Bars end at a bar line or at the end of a line of text.</summary>
    public static string[][] Bars(string text) => [.. text.Split('|', '\n').Select(Words).Where(bar => bar.Length > 0)];

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / Octave);

    /// <summary>The key of a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Key(string note) => Split(note) is (var step, [>= '0' and <= '8' and var octave])
        ? step + Octave * (octave - '0' + 1)
        : throw new FormatException($"'{note}' is not a note.");

    /// <summary>The root, as semitones above C, and the intervals of a chord such as "C", "F#m" or "G7".</summary>
    public static (int Root, int[] Intervals) Chord(string name)
    {
        var (root, quality) = Split(name);
        return (root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"'{name}' is not a chord."),
        });
    }

    static (int Step, string Suffix) Split(string name)
    {
        var step = char.IsLetter(name[0]) ? Letters.IndexOf(name[0]) : -1;
        if (step < 0) throw new FormatException($"'{name}' does not begin with a letter from A to G.");
        return name[1..] switch
        {
            ['#', .. var rest] => (step + 1, rest),
            ['b', .. var rest] => (step - 1, rest),
            var rest => (step, rest),
        };
    }
}
