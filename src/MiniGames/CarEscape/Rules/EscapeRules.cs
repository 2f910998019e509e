namespace Tambor.DOZI;

/// <summary>
/// The road puzzle's bookkeeping, apart from the roads themselves: which board a level plays, its budget, where the ways of
/// the moves lead, when a level is lost and what its loss is met with.
/// </summary>
public static class EscapeRules
{
    /// <summary>A level's steps are its cars and this many more.</summary>
    public const int SpareSteps = 2;

    /// <summary>The boards: the first is played once, at level 1, and the other nine come round in turn.</summary>
    public const int Boards = 10;

    /// <summary>The level's clock; at nothing the level is lost, unless a video buys more.</summary>
    public const float LevelSeconds = 200;

    /// <summary>What a light charges for a car's way through it.</summary>
    public const int LightStepCost = 2;

    public static int TemplateIndex(int level) => LevelCycle.FirstOnce(level, Boards);

    public static int StepBudget(int cars) => cars + SpareSteps;

    /// <summary>
    /// How long a tapped car drives its way, <see cref="RoadPlay.Driven"/>: off the board, or out to its blocker and back. A
    /// car waits a moment at its blocker before it backs up.
    /// </summary>
    public static float DriveSeconds(IReadOnlyList<Vector3> driven, bool bounces) =>
        driven.Zip(driven.Skip(1), Vector3.Distance).Sum() / GameData.CarMoveSpd + (bounces ? CarMove.WaitBeforeBack : 0);

    /// <summary>The way ahead turned a quarter to the right (clockwise seen from above), or to the left.</summary>
    public static Vector3 Turn(Vector3 forward, bool right) =>
        Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2 * (right ? 1 : -1)));

    /// <summary>The right-hand moves: a right turn and a U-turn to the right.</summary>
    public static bool TurnsRight(CarMove.MoveDir move) => move is CarMove.MoveDir.TurnRight or CarMove.MoveDir.AroundRight;

    /// <summary>Where a car that heads along <paramref name="forward"/> drives off the board by its move, as its arrow shows.</summary>
    public static Vector3 WayOut(CarMove.MoveDir move, Vector3 forward) => move switch
    {
        CarMove.MoveDir.Forward => forward,
        CarMove.MoveDir.TurnLeft or CarMove.MoveDir.TurnRight => Turn(forward, TurnsRight(move)),
        _ => -forward,
    };

    /// <summary>The steps that a light's <paramref name="contact"/>th car through it costs: the first, the third, and every other one after.</summary>
    public static int LightCharge(int contact) => contact % 2 == 1 ? LightStepCost : 0;

    /// <summary>No step is left and no tapped car is still on its way: the level is lost.</summary>
    public static bool IsOutOfSteps(int steps, int moving) => steps <= 0 && moving <= 0;

    /// <summary>The offer of a loss: a pedestrian's revive once a level, else steps when they ran out, else time.</summary>
    public static LossOffer OfferFor(bool hitSomeone, bool reviveUsed, int steps, float seconds) =>
        hitSomeone ? reviveUsed ? LossOffer.None : LossOffer.Revive
        : steps <= 0 ? LossOffer.Steps
        : seconds <= 0 ? LossOffer.Time
        : LossOffer.None;
}
