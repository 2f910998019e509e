namespace Tambor.Engine;

/// <summary>
/// Where a host, or a bot, reports the mouse and the keyboard. A frame takes at most one press or release, at the place
/// where it happened, so that a click shorter than a frame is neither lost nor moved.
/// </summary>
public sealed class InputQueue
{
    /// <summary>In <see cref="Type"/>, the key that deletes backwards.</summary>
    public const char Backspace = '\b';

    readonly Queue<(Vector2 Position, bool IsDown)> changes = new();
    Vector2 latestPosition;
    bool latestIsDown;
    float pendingWheel;
    string pendingText = "";

    internal Vector2 Position { get; private set; }

    internal Vector2 Delta { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool WasReleased { get; private set; }

    internal float Wheel { get; private set; }

    /// <summary>What was typed during this frame.</summary>
    internal string Text { get; private set; } = "";

    public void MoveTo(Vector2 screenPoint) => latestPosition = screenPoint;

    public void Press() => SetButton(isDown: true);

    public void Release() => SetButton(isDown: false);

    /// <summary>Notches of the wheel; positive is away from the user.</summary>
    public void Scroll(float notches) => pendingWheel += notches;

    public void Type(string text) => pendingText += text;

    internal void Advance()
    {
        var (position, isDown) = changes.TryDequeue(out var change) ? change : (latestPosition, IsHeld);
        (WasPressed, WasReleased, IsHeld) = (isDown && !IsHeld, !isDown && IsHeld, isDown);
        (Delta, Position) = (WasPressed ? Vector2.Zero : position - Position, position);
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (Text, pendingText) = (pendingText, "");
    }

    void SetButton(bool isDown)
    {
        if (isDown != latestIsDown) changes.Enqueue((latestPosition, isDown));
        latestIsDown = isDown;
    }
}
