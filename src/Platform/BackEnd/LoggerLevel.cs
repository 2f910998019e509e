namespace Tambor.Velmor;

/// <summary>How much the SDK logs; each level includes those before it.</summary>
public enum LoggerLevel
{
    OFF,
    ERROR,
    WARN,
    DEBUG,
    INFO,
    ALL,
}
