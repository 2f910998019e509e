namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The well's and the bridge's rules that need no scene.</summary>
static class BridgeRules
{
    /// <summary>A block counts as resting while it moves up or down, against the rising frame, slower than this.</summary>
    public const float RigVelocityY = 0.05f;

    /// <summary>The cells that a row clear needs, no more and no fewer.</summary>
    public const int FullRow = RowTemplates.Columns;

    /// <summary>The bridge is level from 0 up to, but not including, this many degrees.</summary>
    public const float LevelDegrees = 1;

    /// <summary>Seconds of being level, in all, that win the level.</summary>
    public const float WinTime = 3;

    /// <summary>A block's speed is measured against the frame that carries the stack, which rises by itself.</summary>
    public static bool IsResting(float velocityY, float riseSpeed) => MathF.Abs(velocityY - riseSpeed) < RigVelocityY;

    public static bool ClearsRow(int cells) => cells == FullRow;

    /// <summary>A turn read from 0 to 360 degrees: a bridge just below level reads nearly 360 and is not level.</summary>
    public static bool IsLevel(float eulerZ)
    {
        var z = eulerZ % 360;
        if (z < 0) z += 360;
        return z < LevelDegrees;
    }

    public static bool HasWon(float levelSeconds) => levelSeconds >= WinTime;

    /// <summary>Which of a width's pictures a block shows: any but the last, which is kept back; with one there is no choice.</summary>
    public static int SpriteIndex(int count, Dice dice) => count <= 1 ? 0 : dice.Range(0, count - 1);

    /// <summary>A dragged block's left edge: where the finger takes it, held between the limits of its side.</summary>
    public static float DragX(float pointerX, float offsetX, float lo, float hi, float width) =>
        Math.Clamp(pointerX + offsetX, lo, MathF.Max(lo, hi - width));
}
