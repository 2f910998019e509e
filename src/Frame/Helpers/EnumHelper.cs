namespace Tambor;

/// <summary>Converts between an enumeration's members and their names.</summary>
public static class EnumHelper<T> where T : struct, Enum
{
    public static string[] GetNames => Enum.GetNames<T>();

    public static string EnumToString(T enumType) => enumType.ToString();

    public static T StringToEnum(string value) => Enum.Parse<T>(value);
}
