namespace Tambor.RunnerM;

/// <summary>What a gate does to the count of a crowd that passes it, named as the gates' pictures are.</summary>
public static class GateMath
{
    public const string Jia = "jia", Jian = "jian", Cheng = "cheng", Chu = "chu";

    /// <summary>
    /// The count after a gate, in 32-bit arithmetic; division truncates toward zero and a divisor of 0 gives 0. Null for an
    /// operation that is none of the four.
    /// </summary>
    public static int? Calculate(string expression, int number, int n) => expression switch
    {
        Jia => unchecked(n + number),
        Jian => unchecked(n - number),
        Cheng => unchecked(n * number),
        Chu => number == 0 ? 0 : number == -1 ? unchecked(-n) : n / number,
        _ => null,
    };

    /// <summary>How the operation is written on the gate, before its number.</summary>
    public static string Symbol(string expression) => expression switch
    {
        Jia => "+",
        Jian => "−",
        Cheng => "×",
        Chu => "÷",
        _ => "?",
    };

    /// <summary>A gate that adds or multiplies by more than one is shown as a help, the rest as a cost.</summary>
    public static bool Helps(string expression, int number) =>
        (expression == Jia && number > 0) || (expression == Cheng && number > 1) || (expression == Jian && number < 0);
}
