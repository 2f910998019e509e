namespace Tambor.RunnerM;

/// <summary>The texts of the counts that the crowd and the finish show, written once, so that showing one makes no garbage.</summary>
public static class CountText
{
    const int Most = 1000;

    static readonly string[] Texts = [.. Enumerable.Range(0, Most + 1).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    public static string Of(int count) =>
        count is >= 0 and <= Most ? Texts[count] : count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
