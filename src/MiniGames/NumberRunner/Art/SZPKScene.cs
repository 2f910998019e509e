using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.SZPK;

/// <summary>What stands where: the game, its screens, and the one track that every level plays.</summary>
public static class SZPKScene
{
    /// <summary>The road reaches this far behind the start and past the end gate.</summary>
    const float RoadBefore = 8, RoadAfter = 14;

    const float FieldOfView = 60, CameraPitch = 36;

    /// <summary>The trigger depth of a wall's ends and of the end gate, and how high they reach, jumps included.</summary>
    const float EndDepth = 0.3f, EndHeight = 8;

    const float ShadowSize = 0.25f;

    /// <summary>The height of a saw's hub, and of the middle of the runner, where its sparks fly from.</summary>
    const float BladeHeight = 0.45f, SparkHeight = 0.5f;

    static readonly Vector3 CameraOffset = new(0, 6.3f, -6.6f);

    public static IEnumerable<Node> Build()
    {
        var prompt = SZPKUIManager.Prompt();
        yield return RunnerSounds.Player();
        yield return new Node("Game", new SZPKGameManager(() => Level(Track.InPlay), prompt));
        yield return new SZPKUIManager().Build(prompt);
    }

    /// <summary>The level template: the road and its meadow, the pieces, the runner and its camera rig.</summary>
    public static Node Level(Track track)
    {
        var (from, to) = (-RoadBefore, track.End.Z + RoadAfter);
        var follow = new FollowRig { Axes = Vector3.UnitZ };
        var cam = RunnerCamera.Behind(Vector3.Zero, CameraOffset, CameraPitch, FieldOfView, RunnerArt.Sky, follow);
        var runner = Runner(track.Runner, cam);
        follow.Target = runner;
        var level = new Node("Level", RunnerTrack.Build(RunnerArt.Road, [new TrackSpan(from, to - from)]), Backdrop.Of(from, to).Build("Meadow"));
        foreach (var piece in track.Pieces) level.Add(Piece(piece));
        level.Add(runner);
        level.Add(cam);
        return level;
    }

    static Node Piece(TrackPiece piece) => piece.Kind switch
    {
        PieceKind.Num => Number(piece.Value, RunnerArt.Food).At(piece.X, 0, piece.Z),
        PieceKind.Gear => Saw().At(piece.X, 0, piece.Z),
        PieceKind.Geli => Wall(piece),
        PieceKind.JumpPos => Pad().At(piece.X, 0, piece.Z),
        _ => EndGate(piece),
    };

    /// <summary>A number lying on the track, turned to face the camera.</summary>
    static Node Number(int value, Material paint) => new Node("Num",
            new Num(value, paint),
            new BoxCollider(Digits.BoxOf(1)) { IsTrigger = true },
            new BlobShadow(new Vector2(Digits.Offset * Digits.CountOf(value), Digits.Depth) + new Vector2(ShadowSize / 2), 0.2f))
        .Turned(yaw: 180);

    static Node Runner(int value, Node cam) => new Node("Runner",
            new Node("Spark", new Particles(Effects.Bump with { Colors = [Palette.Orange, Palette.Yellow] })).At(0, SparkHeight, 0).Hidden(),
            new Num(value, RunnerArt.Runner),
            new NumMove(cam),
            new Body(),
            new BoxCollider(Digits.BoxOf(1)),
            new Tumble(),
            new BlobShadow(new Vector2(Digits.Offset + ShadowSize, Digits.Depth + ShadowSize / 2), 0.2f))
        .Turned(yaw: 180);

    /// <summary>A saw: its slot, then its blade stood up across the road, so that its up axis lies along the track.</summary>
    static Node Saw() => new Node("Gear",
        new Gear(),
        new BoxCollider(TrackSizes.Gear, new(0, TrackSizes.Gear.Y / 2, 0)) { IsTrigger = true },
        new Node("Slot", new MeshView(RunnerArt.SawSlot)),
        new Node("Turning", new Node("Blade", new MeshView(RunnerArt.SawBlade))).At(0, BladeHeight, 0).Turned(pitch: -90));

    static Node Pad() => new Node("JumpPos",
        new Node("Pad", new MeshView(RunnerArt.Pad)),
        new JumpPos(),
        new BoxCollider(TrackSizes.Pad, new(0, TrackSizes.Pad.Y / 2, 0)) { IsTrigger = true });

    /// <summary>A wall at its line, with an entry and an exit across the whole road.</summary>
    static Node Wall(TrackPiece piece) => new Node("Geli",
            new Node("Model", new MeshView(Backdrop.Wall(piece.Length))),
            End("Enter", new Geli(isEnter: true), -piece.X, 0),
            End("Exit", new Geli(isEnter: false), -piece.X, piece.Length))
        .At(piece.X, 0, piece.Z);

    static Node End(string name, Geli geli, float x, float z) => new Node(name, geli,
        new BoxCollider(new(2 * TrackSizes.RoadHalfWidth, EndHeight, EndDepth), new(0, EndHeight / 2, 0)) { IsTrigger = true }).At(x, 0, z);

    /// <summary>The end gate: the finish line under its arch, whose banner holds up in digits the count that a number needs.</summary>
    static Node EndGate(TrackPiece piece) => RunnerTrack.Line("EndCheck", piece.Z, RunnerArt.Road, "", Palette.Purple).With(
        new EndCheck(piece.Value),
        new BoxCollider(new(2 * TrackSizes.RoadHalfWidth, EndHeight, EndDepth), new(0, EndHeight / 2, 0)) { IsTrigger = true },
        new Node("Count", new Node("Digits", new Num(piece.Value, RunnerArt.Count)).Turned(yaw: 180))
            .At(RunnerArt.CountPlace).Scaled(RunnerArt.CountScale));
}
