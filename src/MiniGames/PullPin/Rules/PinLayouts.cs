namespace Tambor.pinminigame;

/// <summary>The game's two layouts, in turn: the first needs a fifth of its balls in the cup, the second nine tenths.</summary>
public static class PinLayouts
{
    public const float BallRadius = 2.4f;
    const float Wall = 3;
    const float Pin = PinPlace.Rod;
    const float BallPitch = 2 * BallRadius + 0.15f;

    /// <summary>A ramp's drop over its run: steep enough that a ball never stops on it.</summary>
    const float Slope = 0.3f;

    public static IReadOnlyList<PinLayout> All { get; } = [Ramp(), Trapdoor()];

    /// <summary>The layouts that the run plays: the shipped ones, which a test may swap for a broken copy.</summary>
    public static List<PinLayout> InPlay => PerRun<Played>.Value.List;

    /// <summary>The run's own list of the layouts.</summary>
    public sealed class Played
    {
        public List<PinLayout> List { get; } = [.. All];
    }

    /// <summary>
    /// Balls in a bin over a tilted pin that rolls them into the cup. Pulled first, the tilted pin lets them drop onto the
    /// floor beside the cup instead.
    /// </summary>
    static PinLayout Ramp()
    {
        var (left, right, binBottom) = (-30f, -6f, 20f);
        var rampFrom = new Vector2(-34, 6);
        var rampTo = new Vector2(14, rampFrom.Y - 48 * Slope);
        return new PinLayout(
            Index: 0,
            BallRadius,
            Balls: Heap(left + Wall / 2, right - Wall / 2, binBottom + 0.5f, columns: 4, count: 20),
            Pins:
            [
                new PinPlace(new((left + right) / 2, binBottom - Pin / 2 - 0.6f), right - left + 6),
                Along(rampTo, rampFrom, Pin),
            ],
            Walls:
            [
                new WallPlace(new(left, binBottom + 20), new(Wall, 40)),
                new WallPlace(new(right, binBottom + 20), new(Wall, 40)),
                new WallPlace(new(-19.5f, -46), new(57, Wall)),
                new WallPlace(new(-46.5f, -36), new(Wall, 20)),
                new WallPlace(new(36.5f, -12), new(Wall, 32)),
            ],
            Cup: new Vector2(22, -46),
            CupSize: new Vector2(26, 18));
    }

    /// <summary>
    /// A tall bin over a fixed ramp that a gate closes above the cup. The ramp has a trapdoor on the way: pulled, it lets
    /// too many balls fall short of the cup for nine tenths to reach it.
    /// </summary>
    static PinLayout Trapdoor()
    {
        var (left, right, binBottom) = (-34f, -10f, 28f);
        var top = new Vector2(-38, 16);
        var end = new Vector2(17, top.Y - 55 * Slope);
        Vector2 At(float x) => new(x, top.Y + (x - top.X) * (end.Y - top.Y) / (end.X - top.X));
        var (gapFrom, gapTo) = (-16f, -6f);
        return new PinLayout(
            Index: 1,
            BallRadius,
            Balls: Heap(left + Wall / 2, right - Wall / 2, binBottom + 0.5f, columns: 4, count: 30),
            Pins:
            [
                new PinPlace(new((left + right) / 2, binBottom - Pin / 2 - 0.6f), right - left + 6),
                new PinPlace(new(end.X + 1.5f, end.Y + 12), 26, Angle: 90),
                Along(At(gapTo + 1), At(gapFrom - 1), Wall),
            ],
            Walls:
            [
                new WallPlace(new(left, binBottom + 21), new(Wall, 42)),
                new WallPlace(new(right, binBottom + 21), new(Wall, 42)),
                new WallPlace(new(left - 1.5f, (top.Y + binBottom) / 2 + 1), new(Wall, binBottom - top.Y + 4)),
                Between(top, At(gapFrom)),
                Between(At(gapTo), end),
                new WallPlace(new(-20, -46), new(56, Wall)),
                new WallPlace(new(-46.5f, -34), new(Wall, 24)),
                new WallPlace(new(47.5f, -4), new(Wall, 24)),
            ],
            Cup: new Vector2(27, -46),
            CupSize: new Vector2(38, 30));
    }

    /// <summary>A pin lying from one point to another, which slides out past the second, where its head is.</summary>
    static PinPlace Along(Vector2 from, Vector2 to, float thickness)
    {
        var way = to - from;
        return new PinPlace((from + to) / 2, way.Length(), float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), thickness);
    }

    static WallPlace Between(Vector2 from, Vector2 to)
    {
        var way = to - from;
        return new WallPlace((from + to) / 2, new(way.Length(), Wall), float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }

    /// <summary>Balls in rows from the bottom of a bin, each row a little off the one below, so that the heap settles.</summary>
    static List<Vector2> Heap(float left, float right, float bottom, int columns, int count)
    {
        var width = columns * BallPitch;
        var start = (left + right - width) / 2 + BallRadius;
        return [.. Enumerable.Range(0, count).Select(i => new Vector2(
            start + i % columns * BallPitch + i / columns % 2 * 0.4f,
            bottom + BallRadius + i / columns * BallPitch))];
    }
}
