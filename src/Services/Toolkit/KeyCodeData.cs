namespace Tambor.Toolkit;

/// <summary>
/// The fixed keys for moving: W, S, A and D. The engine reports typed text but not which keys are held, so nothing in the
/// game reads them.
/// </summary>
public sealed class KeyCodeData
{
    public static KeyCodeData Instance => PerRun<KeyCodeData>.Value;

    public ConsoleKey forword => ConsoleKey.W;

    public ConsoleKey back => ConsoleKey.S;

    public ConsoleKey left => ConsoleKey.A;

    public ConsoleKey right => ConsoleKey.D;
}
