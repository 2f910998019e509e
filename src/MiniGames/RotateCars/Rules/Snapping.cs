using Tambor.MiniGames;

namespace Tambor.CarAwayPuzzle;

/// <summary>
/// The heading that a released car settles on: the step nearest its yaw (exactly halfway rounds down), or the other
/// neighbouring step where its place in the car park rules the nearest out. The other is taken untested, so it may lie in
/// the window too.
/// </summary>
public static class Snapping
{
    /// <summary>Whether two headings name different directions, 0 and 360 being one.</summary>
    public static bool Differ(float a, float b) => MathF.Abs(MathF.IEEERemainder(a - b, 360)) > 0.01f;

    public static float CorrectYaw(float yaw, float step, CarPos pos)
    {
        var heading = RingSnap.Wrap(yaw);
        var down = MathF.Floor(heading / step) * step;
        var up = down + step;
        var nearest = RingSnap.Snap(heading, step, SnapTie.Down);
        var isDown = nearest == down;
        return IsForbidden(nearest, pos, isDown) ? (isDown ? up : down) : nearest;
    }

    static bool IsForbidden(float yaw, CarPos pos, bool isDown) => pos switch
    {
        CarPos.Left => Inside(yaw, 190, 350),
        CarPos.Right => Inside(yaw, 10, 170),
        CarPos.Down => Inside(yaw, 100, 260),
        CarPos.Right_Up => isDown && Inside(yaw, 10, 70),
        _ => false,
    };

    static bool Inside(float yaw, float from, float to) => yaw > from && yaw < to;
}
