namespace Tambor.MiniGames;

/// <summary>
/// A press on a board of rings, from the world input: a tap until the finger has moved <paramref name="slop"/> pixels from
/// where it went down (or, with <paramref name="beyondSlop"/>, further than that) or has been held <paramref name="delay"/>
/// seconds, and a drag from then on. The drag's first step counts from where the press went down.
/// </summary>
public sealed class RingPress(float slop, bool beyondSlop = false, float delay = float.PositiveInfinity)
{
    Vector2 last;

    /// <summary>The press under way; null between presses.</summary>
    public WorldPress? Press { get; private set; }

    public bool IsDrag { get; private set; }

    /// <summary>The drag began in the last <see cref="Step"/>.</summary>
    public bool BeganDrag { get; private set; }

    public void Begin(WorldPress press) => (Press, last, IsDrag, BeganDrag) = (press, press.Start, false, false);

    /// <summary>Once a frame while the press is held: how far the pointer moved in the drag since the last step; zero for a tap.</summary>
    public Vector2 Step()
    {
        BeganDrag = false;
        if (Press is not { } press) return Vector2.Zero;
        if (!IsDrag)
        {
            var moved = Vector2.Distance(press.Position, press.Start);
            if (!(beyondSlop ? moved > slop : moved >= slop) && !(press.Seconds > delay)) return Vector2.Zero;
            (IsDrag, BeganDrag) = (true, true);
        }

        var delta = press.Position - last;
        last = press.Position;
        return delta;
    }

    /// <summary>Ends the press; tells whether it was a drag.</summary>
    public bool End()
    {
        var wasDrag = IsDrag;
        (Press, IsDrag, BeganDrag) = (null, false, false);
        return wasDrag;
    }
}
