namespace Tambor.Dev;

/// <summary>
/// A person's hand on the pointer. It acts no sooner than a reaction after what it saw, presses at most twice a second,
/// travels at a hand's speed, lands a few pixels off its aim, and follows a held finger's new aim a reaction late.
/// </summary>
public sealed class Hand(int seed, Vector2 start)
{
    /// <summary>From seeing a change to starting to act on it.</summary>
    public const float Reaction = 0.4f;

    /// <summary>The shortest time from one press to the next.</summary>
    public const float PressInterval = 0.5f;

    /// <summary>Screen units a second: a hand crosses the width of the screen in about a third of a second.</summary>
    public const float Speed = 3200;

    /// <summary>How far, in screen units, a press may land from its aim: a few pixels of a window of ordinary size.</summary>
    public const float Miss = 8;

    /// <summary>A target that outruns the hand this long is pressed where the hand has got to.</summary>
    const int LongestReach = 2 * Time.FramesPerSecond;

    readonly Dice dice = new(seed);
    readonly Queue<(float Due, Vector2 Point)> aims = new();
    float lastPress = float.NegativeInfinity;
    Vector2 offset, heading = start;

    /// <summary>Where the hand holds the pointer.</summary>
    public Vector2 Position { get; private set; } = start;

    /// <summary>
    /// Waits out the reaction to what was seen when the gesture began and the pause since the last press, carries the
    /// pointer to the aim, which it follows if it moves, and gives the point where the press lands.
    /// </summary>
    public Vector2 ReachFor(Player player, Func<Vector2> aim, float began)
    {
        FollowThrough(player);
        var ready = MathF.Max(began + Reaction, lastPress + PressInterval);
        while (Time.UnscaledElapsed < ready) player.Step();
        var angle = dice.Range(0, 2 * MathF.PI);
        offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (Miss * MathF.Sqrt(dice.Value));
        for (var frames = 0; !IsAt(heading = Clamp(aim() + offset)) && frames < LongestReach; frames++) StepToward(player, heading);
        lastPress = Time.UnscaledElapsed;
        return Position;
    }

    /// <summary>A held finger's new aim, taken up a reaction later: the pointer moves one frame toward the aim now due.</summary>
    public void Steer(Player player, Vector2 aim)
    {
        aims.Enqueue((Time.UnscaledElapsed + Reaction, Clamp(aim + offset)));
        TakeUpDueAims();
        StepToward(player, heading);
    }

    /// <summary>A point on a path planned before the press, which needs no reaction once the gesture is under way.</summary>
    public void Glide(Player player, Vector2 point)
    {
        heading = Clamp(point + offset);
        while (!IsAt(heading)) StepToward(player, heading);
    }

    /// <summary>Finishes the moves already asked for, as a hand completes a gesture before it lifts.</summary>
    public void FollowThrough(Player player)
    {
        while (aims.Count > 0 || !IsAt(heading))
        {
            TakeUpDueAims();
            StepToward(player, heading);
        }
    }

    void TakeUpDueAims()
    {
        while (aims.TryPeek(out var aim) && aim.Due <= Time.UnscaledElapsed) heading = aims.Dequeue().Point;
    }

    static Vector2 Clamp(Vector2 point) =>
        Vector2.Clamp(point, Screen.Area.Min + Vector2.One, Screen.Area.Max - Vector2.One);

    bool IsAt(Vector2 point) => Vector2.Distance(Position, point) < 0.5f;

    /// <summary>One frame of travel at the hand's speed.</summary>
    void StepToward(Player player, Vector2 point)
    {
        var gap = point - Position;
        var step = Speed * Time.FrameLength;
        Position = gap.Length() <= step ? point : Position + gap / gap.Length() * step;
        player.Runtime.Input.MoveTo(Position);
        player.Step();
    }
}
