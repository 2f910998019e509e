namespace Tambor.CZPK;

/// <summary>A gate's operation and number, as its sign shows them: "+3", "-2", "X2" or "÷3".</summary>
public readonly record struct GateRule(ComputeType Type, int Num)
{
    /// <summary>Blue for a gate that adds or multiplies, pink for one that takes away.</summary>
    public bool IsGood => Type is ComputeType.Add or ComputeType.Multiply;

    public string Sign => Type switch
    {
        ComputeType.Add => "+",
        ComputeType.Subtract => "-",
        ComputeType.Multiply => "X",
        ComputeType.Division => "÷",
        _ => "?",
    };

    public string Text => Sign + Num;

    /// <summary>
    /// The change to a count of planks. A division leaves the count divided, rounded half to even: the count drops by
    /// count − count ÷ num, so that "÷3" leaves 3 of 9 and "÷1" leaves them all, and "÷2" leaves 3 of 5.
    /// </summary>
    public int Calculate(int count) => Type switch
    {
        ComputeType.Add => Num,
        ComputeType.Subtract => -Num,
        ComputeType.Multiply => count * (Num - 1),
        ComputeType.Division => -(int)Math.Round(count * (Num - 1) / (double)Num, MidpointRounding.ToEven),
        _ => 1,
    };

    /// <summary>The count after the gate; a gate never takes it below nothing.</summary>
    public int Apply(int count) => Math.Max(0, count + Calculate(count));

    /// <summary>Reads a sign as written in a level: its operation, then a whole number; a division needs at least 1.</summary>
    public static GateRule Parse(string text)
    {
        if (text.Length < 2 || !int.TryParse(text.AsSpan(1), out var num) || num < 0)
            throw new FormatException($"\"{text}\" is no gate: an operation and a number, as \"+3\" or \"÷2\".");
        var type = text[0] switch
        {
            '+' => ComputeType.Add,
            '-' => ComputeType.Subtract,
            'X' or 'x' => ComputeType.Multiply,
            '÷' or '/' => ComputeType.Division,
            _ => throw new FormatException($"\"{text}\" has no operation that a gate knows."),
        };
        if (type == ComputeType.Division && num < 1) throw new FormatException($"\"{text}\" divides by nothing.");
        return new GateRule(type, num);
    }
}
