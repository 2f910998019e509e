namespace Tambor;

/// <summary>Converts between an enumeration's members and their names.</summary>
public static class EnumHelper<T> where T : struct, Enum
{
    static readonly string[] Names = Enum.GetNames<T>();
    static readonly T[] Members = Enum.GetValues<T>();

    public static string[] GetNames => Enum.GetNames<T>();

    public static string EnumToString(T enumType) => enumType.ToString();

    /// <summary>
    /// The member named exactly <paramref name="value"/>, or the member whose decimal number it is; anything else, a name
    /// in other letters, with blanks about it or a list of names, is refused.
    /// </summary>
    public static T StringToEnum(string value)
    {
        var at = Array.IndexOf(Names, value);
        if (at < 0) at = Array.FindIndex(Members, member => member.ToString("D") == value);
        return at >= 0 ? Members[at] : throw new ArgumentException($"{typeof(T).Name} has no member {value}.", nameof(value));
    }
}
