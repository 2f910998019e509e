namespace Tambor.pinminigame;

/// <summary>
/// What a layout must hold to be played: balls and pins to pull, each ball within the walls' reach and clear of the other
/// balls, the walls and the pins, the pins and the cup within that reach too, and its index at its place in the list, which
/// picks the share of balls that wins it.
/// </summary>
public static class LevelCheck
{
    /// <summary>Pieces laid side by side may touch by this much without standing on one spot.</summary>
    const float Touch = 0.01f;

    public static IEnumerable<string> Problems(PinLayout layout, int place)
    {
        var name = $"layout {place + 1}";
        if (layout.Index != place) yield return $"{name} has the index {layout.Index}, not its place {place}.";
        if (layout.Balls.Count == 0 || layout.Pins.Count == 0) yield return $"{name} has {layout.Balls.Count} balls and {layout.Pins.Count} pins.";
        if (layout.BallRadius <= 0 || layout.Walls.Count == 0) yield return $"{name} has no size of ball or no walls.";
        if (layout.BallRadius <= 0 || layout.Walls.Count == 0) yield break;
        var (least, most) = Reach(layout.Walls);
        bool Within(Vector2 point, float margin) =>
            point.X - margin >= least.X && point.X + margin <= most.X && point.Y - margin >= least.Y && point.Y + margin <= most.Y;
        var radius = layout.BallRadius;
        for (var i = 0; i < layout.Balls.Count; i++)
        {
            var ball = layout.Balls[i];
            if (!Within(ball, radius)) yield return $"{name}: ball {i} at {ball} is off the board.";
            for (var j = 0; j < i; j++)
            {
                if (Vector2.Distance(layout.Balls[j], ball) < 2 * radius - Touch) yield return $"{name}: balls {j} and {i} stand on one spot, at {ball}.";
            }

            for (var w = 0; w < layout.Walls.Count; w++)
            {
                var wall = layout.Walls[w];
                if (Meets(ball, radius, wall.Centre, wall.Size, wall.Angle)) yield return $"{name}: ball {i} at {ball} stands in wall {w}.";
            }

            for (var p = 0; p < layout.Pins.Count; p++)
            {
                var pin = layout.Pins[p];
                if (Meets(ball, radius, pin.Centre, new(pin.Length, pin.Thickness), pin.Angle)) yield return $"{name}: ball {i} at {ball} stands in pin {p}.";
            }
        }

        for (var p = 0; p < layout.Pins.Count; p++)
        {
            if (!Within(layout.Pins[p].Centre, 0) || layout.Pins[p].Length <= 0) yield return $"{name}: pin {p} at {layout.Pins[p].Centre} is off the board.";
        }

        if (!Within(layout.Cup, 0) || layout.CupSize.X <= 0 || layout.CupSize.Y <= 0) yield return $"{name}: the cup at {layout.Cup} is off the board.";
    }

    /// <summary>The box that holds every corner of the walls.</summary>
    static (Vector2 Least, Vector2 Most) Reach(IReadOnlyList<WallPlace> walls)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var wall in walls)
        {
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(wall.Angle));
            var half = wall.Size / 2;
            foreach (var corner in new Vector2[] { new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y) })
            {
                var at = wall.Centre + Vector2.Transform(corner, turn);
                (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
            }
        }

        return (least, most);
    }

    /// <summary>Whether a ball overlaps a box turned by <paramref name="angle"/> degrees about its centre.</summary>
    static bool Meets(Vector2 ball, float radius, Vector2 centre, Vector2 size, float angle)
    {
        var local = Vector2.Transform(ball - centre, Matrix3x2.CreateRotation(-float.DegreesToRadians(angle)));
        var nearest = Vector2.Clamp(local, -size / 2, size / 2);
        return Vector2.Distance(local, nearest) < radius - Touch;
    }
}
