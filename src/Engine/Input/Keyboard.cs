namespace Tambor.Engine;

/// <summary>The keys typed during this frame, for developer shortcuts: the engine reports typed text, not held keys.</summary>
public static class Keyboard
{
    /// <summary>Whether <paramref name="key"/>, in either case, was typed during this frame.</summary>
    public static bool Typed(char key) =>
        Runtime.Current.Input.Text.Contains(char.ToLowerInvariant(key)) || Runtime.Current.Input.Text.Contains(char.ToUpperInvariant(key));
}
