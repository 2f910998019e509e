namespace Tambor.Toolkit;

/// <summary>A test scene's text field, to try typing on a device. It does nothing itself, and no scene of the game has it.</summary>
public sealed class KeyboardTest(InputField input) : Component
{
    public InputField input { get; } = input;
}
