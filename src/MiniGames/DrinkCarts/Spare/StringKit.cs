using System.Globalization;

namespace Tambor.YLPXC;

/// <summary>
/// Reads numbers written as text. Nothing starts it: the level table reads its numbers with the content reader, which
/// refuses a line that holds no number rather than reading it as 0.
/// </summary>
public static class StringKit
{
    /// <summary>Each piece read as a whole decimal number, white space around it allowed; a piece that is no number gives 0.</summary>
    public static int[] ConvertStringArrayToIntArray(IReadOnlyList<string> strArray)
    {
        var numbers = new int[strArray.Count];
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = int.TryParse(strArray[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : 0;
        return numbers;
    }
}
