namespace Tambor;

/// <summary>Whether a timer fires once or again and again.</summary>
enum TIMER_MODE
{
    NORMAL,
    REPEAT,
}
