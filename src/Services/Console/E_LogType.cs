namespace Tambor.Tessaly;

/// <summary>The level of a console message.</summary>
public enum E_LogType
{
    Log,
    Warning,
    Error,
}
