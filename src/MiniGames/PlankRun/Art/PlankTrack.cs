using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>
/// Builds one level from its track: the pieces of road with a drop point at each end of every gap, the planks and gates on
/// them, the finish, the car with its pile, the camera that follows it, and the bay around.
/// </summary>
static class PlankTrack
{
    /// <summary>The road and the planks laid across gaps: what the car stands on.</summary>
    public static readonly Layer GroundLayer = new(8);

    /// <summary>The middle of each lane.</summary>
    public const float LaneX = 1.25f;

    /// <summary>A gate is as wide as a lane, less a hair so that the pair does not touch in the middle.</summary>
    const float GateWidth = 2.45f;

    /// <summary>
    /// The gates' lettering is a third of the panel's height: the pairs stand close along the road, and taller figures on
    /// the far gates run into those of the pair in front.
    /// </summary>
    static readonly GateModel Gate = RunnerGate.Model(GateWidth, PlankArt.Gates) is var model
        ? model with { Text = model.Text with { Size = PlankArt.Gates.Height / 3 } }
        : null!;

    /// <summary>Where the exit of a gap stands on the piece after it: once the car is wholly back on the road.</summary>
    const float ExitInto = 1.6f;

    /// <summary>The depth of a drop point's trigger along the road, and its height.</summary>
    const float DropDepth = 0.3f, DropHeight = 3;

    /// <summary>
    /// The most that the car climbs onto ground above its wheels: a car that has dropped further into a gap meets the next
    /// piece's side rather than its top, and falls on.
    /// </summary>
    const float StepUp = 0.2f;

    /// <summary>The camera stands behind and above the car, looking down the road.</summary>
    static readonly Vector3 CameraOffset = new(0, 7, -9);
    const float CameraPitch = 28, FieldOfView = 60;

    public static float XOf(Lane lane) => lane == Lane.Left ? -LaneX : LaneX;

    public static Node Build(PlankLevel level)
    {
        var root = new Node("Level");
        var pieces = level.Pieces.ToList();
        var gaps = level.Gaps.ToList();
        var track = root.Add(new Node("Track"));
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = track.Add(RunnerTrack.Piece($"Piece{i}", pieces[i], PlankArt.Road, layer: GroundLayer));
            if (i < gaps.Count) piece.Add(Drop(pieces[i], enter: true, gaps[i]));
            if (i > 0) piece.Add(Drop(pieces[i], enter: false, gaps[i - 1]));
        }

        var top = PlankArt.Road.Top;
        foreach (var row in level.Planks)
        {
            for (var i = 0; i < row.Count; i++) root.Add(PlankArt.LoosePlank().At(XOf(row.Lane), top, row.Z + i * PlankRow.Spacing));
        }

        foreach (var pair in level.Gates) Gates(root, pair, top);

        root.Add(RunnerTrack.Line("Finish", level.FinishZ, PlankArt.Road, "终点 FINISH", Palette.Green)
            .With(new WinPos(), new BoxCollider(new(PlankArt.Road.Width, 3, 0.4f), new(0, top + 1.5f, 0)) { IsTrigger = true }));

        var start = new Vector3(0, top, PlankLevel.StartZ);
        var car = root.Add(Car().At(start));
        var camera = root.Add(RunnerCamera.Behind(start, CameraOffset, CameraPitch, FieldOfView, PlankArt.Sky,
            new FollowRig(car) { Axes = Vector3.UnitZ }).With(new PileCamera(car.Get<CarMove>())));
        car.Get<CarMove>().Cam = camera;
        root.Add(PlankArt.Bay(level));
        return root;
    }

    static Node Drop(TrackSpan piece, bool enter, TrackSpan gap)
    {
        // The piece is scaled along z by its length, so the drop point's place and depth are shares of it.
        var z = enter ? 0.5f : -0.5f + ExitInto / piece.Length;
        return new Node(enter ? "DropEnter" : "DropExit", new DropPos(enter, PlankRoute.Need(gap)),
                new BoxCollider(new(PlankArt.Road.Width, DropHeight, DropDepth / piece.Length), new(0, PlankArt.Road.Top + DropHeight / 2, 0))
                {
                    IsTrigger = true,
                })
            .At(0, 0, z);
    }

    static void Gates(Node root, GatePair pair, float top)
    {
        var (left, right) = (GateOf(pair, Lane.Left, top), GateOf(pair, Lane.Right, top));
        root.Add(left);
        root.Add(right);
        left.Get<Door>().SildCollider = right.Get<Collider>();
        right.Get<Door>().SildCollider = left.Get<Collider>();
    }

    static Node GateOf(GatePair pair, Lane lane, float top)
    {
        var rule = pair[lane];
        var gate = RunnerGate.Build($"Door{lane}", rule.Text, rule.IsGood, Gate).With(new Door(rule)).At(XOf(lane), top, pair.Z);

        // A tall pile stands between the camera and the gate that the car nears: its sign is drawn over the pile.
        RunnerGate.Text(gate).IsOverSolids = true;
        return gate;
    }

    static Node Car()
    {
        var pile = new Node("Pile").At(PlankArt.RoofTop);
        return new Node("Car",
            new Body(),
            new BoxCollider(PlankArt.CarSize, new(0, PlankArt.CarSize.Y / 2, 0)),
            new GroundFollower { Ground = GroundLayer, Lift = StepUp, Gravity = 22 },
            new CarMove(pile, PlankArt.PilePlank, PlankArt.LaidPlank),
            PlankArt.CarModel(),
            pile);
    }
}
