namespace Tambor.SZPK;

/// <summary>
/// Tries every way along a track under the game's rules, a row of pieces at a time: which lane the runner takes at each row,
/// which side of each wall, and which pads it jumps from. It keeps to lanes that touch one piece of a row at most and to
/// moves that a drag can make between rows, so that what it finds a steering bot can play.
/// </summary>
public sealed class LaneSearch
{
    /// <summary>Where the runner may stand at a row: the lanes, the lanes beside a wall, and the edges.</summary>
    public static readonly float[] Stands = [-2, -1.6f, -1.3f, -0.8f, 0, 0.8f, 1.3f, 1.6f, 2];

    /// <summary>
    /// How much a runner must overlap a piece to be sure of touching it, or keep clear of it to be sure of missing it. A stand
    /// nearer than this to either is no plan, since the runner only closes in on its target.
    /// </summary>
    const float Margin = 0.1f;

    /// <summary>Of the room between two rows, the share that the runner may spend moving across.</summary>
    const float MoveShare = 0.6f;

    readonly List<Event> events = [];
    readonly Dictionary<State, (int Final, float X)> best = [];

    LaneSearch(Track track)
    {
        foreach (var group in track.Pieces.Where(IsInRow).GroupBy(piece => piece.Z)) events.Add(new(group.Key, group.ToArray(), null));
        foreach (var piece in track.Pieces)
        {
            if (piece.Kind == PieceKind.Geli) events.AddRange(new Event(piece.Z, [], piece), new Event(piece.End, [], piece));
            if (piece.Kind == PieceKind.EndCheck) events.Add(new(piece.Z, [], piece));
        }

        events.Sort((a, b) => a.Z.CompareTo(b.Z));
    }

    /// <summary>The way that reaches the end gate with the largest number; when none passes it, the best that fails.</summary>
    public static LanePlan Best(Track track)
    {
        var (search, start) = (new LaneSearch(track), Start(track));
        var final = search.Walk(start);
        return new LanePlan(search.Trace(start), Math.Abs(final), final > 0);
    }

    /// <summary>
    /// The number that a runner standing at the given place at each row ends with: positive when it passes the end gate,
    /// negative when the run ends; null when it would touch two pieces at once or run into a wall.
    /// </summary>
    public static int? Follow(Track track, Func<float, float> standAt)
    {
        var (search, state) = (new LaneSearch(track), Start(track));
        while (state.Event < search.events.Count)
        {
            var at = search.events[state.Event];
            var next = IsStand(at) ? search.Row(state, standAt(at.Z), checkReach: false) : search.Pass(state);
            if (next is not { } moved) return null;
            state = moved;
        }

        return state.Value;
    }

    /// <summary>A run from the start, to be played a row at a time.</summary>
    public static Run Deal(Track track) => new(new LaneSearch(track), Start(track));

    /// <summary>A run played a row at a time, each row at the place that a step of a plan says.</summary>
    public sealed class Run
    {
        readonly LaneSearch search;
        State state;

        internal Run(LaneSearch search, State state) => (this.search, this.state) = (search, state);

        /// <summary>The run is over, through the end gate with its number.</summary>
        public bool IsWon => search.PassBetween(state) is { } at && at.Event == search.events.Count && at.Value > 0;

        /// <summary>
        /// The walls' exits on the way passed, and the row that the step names at its place: false, with the run as it was,
        /// where the next row is another, the run is over, or the rules give that place no way on.
        /// </summary>
        public bool Take(LaneStep step)
        {
            if (search.PassBetween(state) is not { } at || at.Event == search.events.Count || search.events[at.Event].Z != step.Z) return false;
            if (search.Row(at, step.X, checkReach: true) is not { } next) return false;
            state = next;
            return true;
        }
    }

    /// <summary>The runner through what lies before the next row: walls' exits, and the end gate; null where there is no way on.</summary>
    State? PassBetween(State state)
    {
        while (state.Event < events.Count && !IsStand(events[state.Event]))
        {
            if (Pass(state) is not { } passed) return null;
            state = passed;
        }

        return state;
    }

    /// <summary>The runner at the start: in the middle, free of walls and on the ground, with all the room it needs.</summary>
    static State Start(Track track) =>
        new(0, track.Runner, 0, Steering.Left, Steering.Right, WallX: float.NaN, JumpFrom: float.NaN, LastRow: float.NegativeInfinity);

    static bool IsInRow(TrackPiece piece) => piece.Kind is PieceKind.Num or PieceKind.Gear or PieceKind.JumpPos;

    /// <summary>A row of pieces, or a wall's entry, where the runner picks where to stand.</summary>
    static bool IsStand(Event at) => at.Pieces.Length > 0 || (at.Piece is { Kind: PieceKind.Geli } wall && at.Z < wall.End);

    /// <summary>The final number from here, positive for a pass of the end gate and negative for a fail; 0 for no way on.</summary>
    int Walk(State state)
    {
        if (state.Event == events.Count) return state.Value;
        if (best.TryGetValue(state, out var known)) return known.Final;
        var at = events[state.Event];
        (int Final, float X) result = (0, float.NaN);
        if (!IsStand(at))
        {
            if (Pass(state) is { } next) result = (Walk(next), float.NaN);
        }
        else
        {
            foreach (var stand in Stands)
            {
                if (Row(state, stand, checkReach: true) is not { } next) continue;
                var final = Walk(next);
                if (Better(final, result.Final)) result = (final, next.X);
            }
        }

        best[state] = result;
        return result.Final;
    }

    static bool Better(int final, int than) => than == 0 || (final > 0 ? than < 0 || final > than : than < 0 && final < than);

    List<LaneStep> Trace(State state)
    {
        var steps = new List<LaneStep>();
        while (state.Event < events.Count && best.TryGetValue(state, out var known) && known.Final != 0)
        {
            var at = events[state.Event];
            State? next = IsStand(at) ? Row(state, known.X, checkReach: true) : Pass(state);
            if (IsStand(at)) steps.Add(new LaneStep(at.Z, known.X));
            state = next!.Value;
        }

        return steps;
    }

    /// <summary>A wall's exit, or the end gate.</summary>
    State? Pass(State state)
    {
        var piece = events[state.Event].Piece!;
        var next = state with { Event = state.Event + 1 };
        if (piece.Kind == PieceKind.EndCheck)
        {
            return next with { Event = events.Count, Value = NumberRules.Passes(state.Value, piece.Value) ? state.Value : -state.Value };
        }

        return next with { Left = Steering.Left, Right = Steering.Right, WallX = float.NaN };
    }

    /// <summary>
    /// A row of pieces, or a wall's entry, passed standing at <paramref name="stand"/> as far as the limits allow. Through
    /// a wall's entry the runner must be clear of the wall, which then holds it to its side.
    /// </summary>
    State? Row(State state, float stand, bool checkReach)
    {
        var at = events[state.Event];
        var x = Math.Clamp(stand, state.Left, state.Right);
        if (at.Z > state.JumpFrom + TrackSizes.JumpLength + 1) state = state with { JumpFrom = float.NaN };
        var airborne = !float.IsNaN(state.JumpFrom);

        // In the air the runner holds its line; on the ground it has the room since the last row to get across.
        if (airborne && x != state.X) return null;
        var room = (at.Z - state.LastRow) * MoveShare / TrackSizes.ForwordSpeed * Time.FramesPerSecond * Steering.MostPerFrame;
        if (checkReach && MathF.Abs(x - state.X) > room) return null;

        var (value, jumpFrom) = (state.Value, state.JumpFrom);
        var half = Digits.HalfWidthOf(value);
        var depth = Digits.ScaleOf(Digits.CountOf(value)) * Digits.Depth / 2;
        TrackPiece? touched = null;
        foreach (var piece in at.Pieces)
        {
            var box = TrackSizes.BoxOf(piece);
            var gap = MathF.Abs(x - piece.X) - half - box.HalfWidth;
            if (MathF.Abs(gap) < Margin) return null;
            if (gap > 0) continue;
            if (airborne && Clears(state.JumpFrom, piece.Z, box.HalfDepth + depth, box.Height)) continue;
            if (touched is not null) return null;
            touched = piece;
        }

        switch (touched?.Kind)
        {
            case PieceKind.Num:
                if (NumberRules.Absorb(value, touched.Value) is not { } grown) return Ended(state, value);
                value = grown;
                break;
            case PieceKind.Gear:
                if (NumberRules.Saw(value) is not { } cut) return Ended(state, value);
                value = cut;
                break;
            case PieceKind.JumpPos:
                if (!airborne) jumpFrom = touched.Z - TrackSizes.Pad.Z / 2 - depth;
                break;
        }

        var next = state with { Event = state.Event + 1, Value = value, X = x, JumpFrom = jumpFrom, LastRow = at.Z };
        if (at.Piece is { Kind: PieceKind.Geli } wall)
        {
            if (MathF.Abs(x - wall.X) < half + Margin) return null;
            var (left, right) = Steering.AtWall(x, half, wall.X, (state.Left, state.Right));
            next = next with { Left = left, Right = right, WallX = wall.X };
        }

        // A number that grows between wall pieces must still keep clear of the wall.
        if (!float.IsNaN(next.WallX) && MathF.Abs(x - next.WallX) < Digits.HalfWidthOf(value)) return null;
        return next;
    }

    State Ended(State state, int value) => state with { Event = events.Count, Value = -value };

    /// <summary>The runner, thrown from <paramref name="jumpFrom"/>, is above a piece's top all the while it overlaps it.</summary>
    static bool Clears(float jumpFrom, float z, float reach, float height) =>
        TrackSizes.JumpAt((z - reach - jumpFrom) / TrackSizes.ForwordSpeed) > height &&
        TrackSizes.JumpAt((z + reach - jumpFrom) / TrackSizes.ForwordSpeed) > height;

    readonly record struct Event(float Z, TrackPiece[] Pieces, TrackPiece? Piece);

    internal readonly record struct State(int Event, int Value, float X, float Left, float Right, float WallX, float JumpFrom, float LastRow);
}
