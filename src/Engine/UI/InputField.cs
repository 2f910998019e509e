using System.Globalization;

namespace Tambor.Engine;

/// <summary>Text typed into a label. A press on it gives it the keyboard, and a press anywhere else takes that away.</summary>
public sealed class InputField(Label label, Label? placeholder = null) : PointerHandler
{
    const int BlinkFrames = 30;
    const string Caret = "|";

    string text = "";
    string textWithCaret = Caret;
    int blinkStart;

    public event Action<string>? Changed;

    /// <summary>It lost the keyboard: by Enter in a single line, by a press elsewhere, or by being hidden.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The most characters it holds; 0 for no limit.</summary>
    public int Limit { get; set; }

    public bool MultiLine { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            if (Limit > 0) value = FirstCharacters(value, Limit);
            if (text == value) return;
            (text, textWithCaret, blinkStart) = (value, value + Caret, Time.Frame);
            Show();
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnPress() => (IsFocused, blinkStart) = (true, Time.Frame);

    protected internal override void OnFrame()
    {
        if (!IsFocused) return;
        if (Pointer.Pressed && Pointer.Over?.IsWithin(Node) != true) EndEdit();
        foreach (var key in Runtime.Current.Input.Text.EnumerateRunes())
        {
            if (IsFocused) Take(key);
        }

        Show();
    }

    protected override void OnDisable() => EndEdit();

    // Counted as a reader counts them, so that an emoji is never cut in half.
    static string FirstCharacters(string value, int count)
    {
        var characters = new StringInfo(value);
        return count <= 0 ? "" : count < characters.LengthInTextElements ? characters.SubstringByTextElements(0, count) : value;
    }

    void Take(System.Text.Rune key)
    {
        if (key.Value == InputQueue.Backspace) Text = FirstCharacters(text, new StringInfo(text).LengthInTextElements - 1);
        else if (key.Value == '\n' && MultiLine) Text += "\n";
        else if (key.Value == '\n') EndEdit();
        else if (!System.Text.Rune.IsControl(key)) Text += key.ToString();
    }

    void EndEdit()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Show();
        EditEnded?.Invoke(text);
    }

    void Show()
    {
        label.Text = IsFocused && (Time.Frame - blinkStart) / BlinkFrames % 2 == 0 ? textWithCaret : text;
        placeholder?.Enabled = text.Length == 0 && !IsFocused;
    }
}
