using Raylib_cs;

namespace Tambor.Desktop;

/// <summary>Reports what is typed or pasted to the game.</summary>
static class Keyboard
{
    static ReadOnlySpan<KeyboardKey> CommandKeys =>
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    public static void Report(InputQueue input)
    {
        for (int code; (code = Raylib.GetCharPressed()) != 0;) input.Type(char.ConvertFromUtf32(code));
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.Type($"{InputQueue.Backspace}");

        // A quick chord may be over by now, so a command key counts if it was down at any time in the frame.
        var isCommand = false;
        foreach (var key in CommandKeys) isCommand |= Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key);
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            isCommand |= CommandKeys.Contains(key);
            if (key == KeyboardKey.Backspace) input.Type($"{InputQueue.Backspace}");
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter) input.Type("\n");
            else if (key == KeyboardKey.V && isCommand) input.Type(Raylib.GetClipboardText_());
        }
    }
}
