namespace Tambor.CarAwayPuzzle;

/// <summary>
/// What a car park must hold to be played: cars of the game's three lengths, each with its rear and nose on the deck and a
/// heading that is a number, no two standing in one another, and a place that the snap knows. The scene asks it as it
/// builds a level, and the proof before it plays one.
/// </summary>
public static class LevelCheck
{
    /// <summary>How far two cars' boxes may meet at the start: a touch, not a car standing in another.</summary>
    const float Touch = 0.02f;

    public static IEnumerable<string> Problems(LevelPlan plan)
    {
        if (plan.Cars.Count == 0) yield return $"\"{plan.Name}\" has no cars.";
        var yard = Yard.Deal(plan);
        var half = FloorMarkers.HalfSize;
        for (var car = 0; car < plan.Cars.Count; car++)
        {
            var (shape, parked) = (plan.Cars[car].Shape, yard.Cars[car]);
            var at = $"\"{plan.Name}\" car {car} at {plan.Cars[car].X}, {plan.Cars[car].Z}";
            if (!CarShape.Parked.Contains(shape)) yield return $"{at} is no length of car park, at {shape.BoxSizeZ} long.";
            else if (!float.IsFinite(parked.Yaw)) yield return $"{at} has no heading.";
            else if (!Enum.IsDefined(parked.Pos)) yield return $"{at} has no place {(int)parked.Pos}.";
            else if (!OnDeck(parked.Rear, half) || !OnDeck(parked.Nose, half)) yield return $"{at} stands off the deck.";
            else
            {
                for (var other = 0; other < car; other++)
                {
                    if (Shrunk(yard.Cars[other].Box).Overlaps(Shrunk(parked.Box))) yield return $"{at} stands in car {other}.";
                }
            }
        }
    }

    static bool OnDeck(Vector3 point, Vector2 half) => MathF.Abs(point.X) <= half.X && MathF.Abs(point.Z) <= half.Y;

    static BoxShape Shrunk(BoxShape box) => box with { Half = box.Half - new Vector3(Touch) };
}
