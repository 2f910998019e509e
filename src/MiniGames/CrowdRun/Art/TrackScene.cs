using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>
/// What stands where in a level: the state manager, the panels, the crowd with its figures, the camera rig, and the track
/// with its gate pairs, hazards and finish. The track runs along +z from the crowd's start at 0.
/// </summary>
public static class TrackScene
{
    public static readonly Layer GroundLayer = new(8);

    /// <summary>The crowd's centre keeps within this of the middle; the walls hold its figures on the road.</summary>
    public const float SideReach = 2.6f, Wall = TrackArt.RoadWidth / 2 - 0.35f;

    /// <summary>How far each gate's middle stands from the road's middle, and its width.</summary>
    public const float GateX = 2.25f, GateWidth = 4.3f;

    /// <summary>Figures seek the crowd's centre with this force for each unit of the gap, and give up past this gap.</summary>
    const float ForceMultiplier = 9, MaxForce = 3;

    const float Sensitivity = 1.3f, RunSpeed = 6, MoveSpeed = 7;

    const float CounterHeight = 1.5f, Behind = 8, Beyond = 16;

    /// <summary>The road and the land are drawn in stretches this long.</summary>
    const float Chunk = 24;

    /// <summary>How far past the line the tank and the stage stand, clear of the arch.</summary>
    const float TankAt = 4.5f, TankX = -2.7f, StageAt = 8.5f;

    /// <summary>The finish's trigger reaches this far past the line, so every figure that crosses it goes in.</summary>
    const float FinishDepth = 12;

    /// <summary>The stage holds this many dancers, in rows.</summary>
    public const int Dancers = 60;

    const int DancersInRow = 12;

    static readonly Vector3 CameraOffset = new(0, 11, -10.5f);
    const float CameraPitch = 38, CameraSpeed = 6;

    public static Func<Node> Template(CrowdTrack track) => () => Build(track);

    static Node Build(CrowdTrack track)
    {
        var theme = TrackTheme.Of(track.Name);
        var road = Road(track);
        var crowdNode = Crowd([.. road.AllBelow<BoxCollider>()], out var movement);
        var camera = RunnerCamera.Behind(crowdNode.Position, CameraOffset, CameraPitch, 60, theme.Sky,
            new FollowRig(crowdNode) { Speed = CameraSpeed, RangeX = (-1.2f, 1.2f) });
        camera.Add(new CameraFellowTarget());
        camera.Add(new AdjustCameraFOV(60, 70, DeviceInfo.DeviceType.AndroidNarrow, DeviceInfo.DeviceType.TallPhone,
            DeviceInfo.DeviceType.SuperNarrow));
        var input = new Node("Input", new HanderInput(camera.Get<Camera>(), movement, Sensitivity)).Hidden();
        var level = new Node($"Track {track.Name}",
            new Node("GameStateManager", new GameStateManager(GameState.Menu), new OnStateEnabler(GameState.Game, input)),
            camera, input, Land(track, theme), road, crowdNode);
        for (var i = 0; i < track.Gates.Length; i++) level.Add(Gates(i, track.Gates[i]));
        for (var i = 0; i < track.Hazards.Length; i++) level.Add(Hazard(i, track.Hazards[i]));
        level.Add(Finish(track, camera.Get<CameraFellowTarget>(), crowdNode["Counter"]));
        level.Add(CrowdScreens.Build());
        return level;
    }

    static Node Crowd(Collider[] ground, out RunnerMoveMent movement)
    {
        movement = new RunnerMoveMent(-SideReach, SideReach) { _runSpeed = RunSpeed, MoveSpeed = MoveSpeed };
        var crowd = new CrowdUnitManager(() => Figure(ground));
        var sphere = new SphereCollider(CrowdSize.RadiusAt(1), new Vector3(0, 0.2f, 0));
        var label = new NumberText(1, new TextStyle(0.9f, Color.White).Outlined(Palette.Ink)) { FacesCamera = true };
        var counter = new Node("Counter", label, new UnitCounter(label, crowd)).At(0, CounterHeight, 0);
        return new Node("Crowd",
            new Body(), new CrowdBodies(-Wall, Wall), movement, new CrowdRadiusCalculator(), crowd, sphere,
            new CrowdSphereColliderScaler(sphere), new DefeatStateTrigger(), counter).At(0, UnitGravity.StandHeight, 0);
    }

    /// <summary>One figure, as the crowd's pool makes it: born switched off.</summary>
    static Node Figure(Collider[] ground)
    {
        var (body, view) = FigureArt.Model(FigureArt.Crowd, UnitGravity.StandHeight);
        var animator = new FigureAnimator(view);
        var splash = new Node("Splash", new Particles(FigureArt.Splash), new AnimationEvents(FigureArt.SplashLength)).Hidden();
        return new Node("Unit",
            new Unit(), new CrowdBody(), new UnitMovement(ForceMultiplier), new ToCrowdUnitMover(MaxForce),
            UnitGravity.Follower(GroundLayer, ground), new UnitGravity { _groundLayerMask = GroundLayer }, new UnitRotation(body),
            animator, new UnitAnimationHandler(animator), new UnitSplashSpawner(splash),
            new SphereCollider(CrowdSize.UnitColliderRadius, new Vector3(0, 0.15f, 0)),
            body, FigureArt.Shadow(UnitGravity.StandHeight), splash).At(0, UnitGravity.StandHeight, 0);
    }

    static Node Road(CrowdTrack track)
    {
        var length = track.Length + Behind + Beyond;

        // Pieces of a few screens' length, so that those out of sight are not drawn.
        var pieces = (int)MathF.Ceiling(length / Chunk);
        var spans = Enumerable.Range(0, pieces).Select(i => new TrackSpan(-Behind + i * length / pieces, length / pieces)).ToArray();
        var road = RunnerTrack.Build(TrackArt.Road, spans, layer: GroundLayer);
        var rail = TrackArt.Rail(length);
        road.Add(new Node("RailLeft", new MeshView(rail)).At(-TrackArt.RoadWidth / 2 - 0.05f, 0, -Behind));
        road.Add(new Node("RailRight", new MeshView(rail)).At(TrackArt.RoadWidth / 2 + 0.05f, 0, -Behind));
        return road;
    }

    internal static Node Gates(int index, GateRow row)
    {
        var left = Gate("LeftGate", row.Left, -GateX);
        var right = Gate("RightGate", row.Right, GateX);
        var trigger = new BoxCollider(new(TrackArt.RoadWidth, 3, 0.6f), new(0, 1.5f, 0)) { IsTrigger = true };
        return new Node($"Gates{index}",
            new ArithmeticGates(left.Get<Arithmetiser>(), right.Get<Arithmetiser>(), trigger), trigger, left, right).At(0, 0, row.Z);
    }

    static Node Gate(string name, CrowdGate gate, float x)
    {
        var node = RunnerGate.Build(name, gate.Number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            GateMath.Helps(gate.Expression, gate.Number), TrackArt.Gate);

        // The pair's one trigger decides, so a gate's own stays out of play.
        node.Get<BoxCollider>().Enabled = false;
        var text = node[RunnerGate.TextName];
        text.LocalPosition += new Vector3(0.45f, 0, 0);
        var image = new Node(gate.Expression, new Label(GateMath.Symbol(gate.Expression), text.Get<Label>().Style))
            .Sized(1.2f, TrackArt.Gates.Height * 0.8f).At(text.LocalPosition - new Vector3(1.15f, 0, 0));
        node.Add(image);
        node.Add(new Arithmetiser(text.Get<Label>(), image));
        return node.At(x, 0, 0);
    }

    static Node Hazard(int index, Hazard hazard)
    {
        var node = hazard.Kind == global::Tambor.RunnerM.Hazard.Spinner
            ? new Node($"Spinner{index}",
                new MeshView(TrackArt.SpinnerHub),
                new Node("Bar", new Rotator(110), new UnitDestroy(),
                    new BoxCollider(new(hazard.Size, 0.5f, 0.3f)) { IsTrigger = true },
                    new MeshView(TrackArt.SpinnerBar(hazard.Size))).At(0, 0.45f, 0),
                new Node("Shadow", new BlobShadow(new Vector2(0.9f))))
            : new Node($"Spikes{index}", new UnitDestroy(),
                new BoxCollider(new(hazard.Size, 0.8f, 0.5f), new(0, 0.4f, 0)) { IsTrigger = true },
                new MeshView(TrackArt.Spikes(hazard.Size)),
                new Node("Shadow", new BlobShadow(new Vector2(hazard.Size, 0.6f), 0.2f)));
        return node.At(hazard.X, 0, hazard.Z);
    }

    static Node Finish(CrowdTrack track, CameraFellowTarget camera, Node counter)
    {
        var z = track.Length;
        var target = new NumberText(track.Target, new TextStyle(1.1f, Color.White).Outlined(Palette.Ink)) { FacesCamera = true };
        var fill = new Node("Fill", new MeshView(TrackArt.TankFill, FigureArt.Crowd)).At(0, 0.24f, 0);
        var tank = new FillMesh(fill);
        var (dancers, poses) = Stage();
        var stage = new Node("Stage", new MeshView(TrackArt.Stage)).At(0, 0, StageAt);
        foreach (var dancer in dancers) stage.Add(dancer);
        var floor = new DanceFloor(poses);
        var stop = new Node("CameraStop").At(0, 0, TankAt - 1);
        var finish = new FinishGame
        {
            _finishPosition = new Vector3(0, 0, z + 2),
            mP_Text = target,
            animator = floor,
            skinnedMeshRenderer = tank,
            cameraFellowTarget = camera,
            cameraStopTransform = stop,
            showCrowd = new ShowCrowd(dancers),
            counter = counter,
        };
        return new Node("Finish",
            finish, floor, finish.showCrowd,
            new BoxCollider(new(TrackArt.RoadWidth, 3, FinishDepth), new(0, 1.5f, FinishDepth / 2)) { IsTrigger = true },
            RunnerTrack.Line("FinishLine", 0, TrackArt.Road, "终点", Palette.Red),
            new Node("Tank", tank, new MeshView(TrackArt.Tank), fill,
                new Node("Glass", new MeshView(TrackArt.TankGlass, Material.Plain with { Translucent = true, Gloss = 0.8f })),
                new Node("Target", target).At(0, TrackArt.TankHeight + 1.1f, 0),
                new Node("Shadow", new BlobShadow(TrackArt.TankRadius * 2.2f))).At(TankX, 0, TankAt),
            stage, stop).At(0, 0, z);
    }

    /// <summary>The dancers in rows on the stage, facing the camera, all hidden.</summary>
    static (Node[] Dancers, FigureAnimator[] Poses) Stage()
    {
        var (dancers, poses) = (new Node[Dancers], new FigureAnimator[Dancers]);
        const float Spacing = 0.62f;
        for (var i = 0; i < Dancers; i++)
        {
            var (row, column) = (i / DancersInRow, i % DancersInRow);
            var (body, view) = FigureArt.Model(FigureArt.Dancer, 0);
            body.Turned(yaw: 180);
            poses[i] = new FigureAnimator(view);
            var x = (column - (DancersInRow - 1) / 2f) * Spacing + (row % 2) * Spacing / 2;
            dancers[i] = new Node($"Dancer{i}", poses[i], body, FigureArt.Shadow(0)).At(x, 0.2f, -1.2f + row * 0.7f);
        }

        return (dancers, poses);
    }

    /// <summary>The land on both sides, in stretches: its ground and its props, merged once for each track.</summary>
    static Node Land(CrowdTrack track, TrackTheme theme)
    {
        var lands = PerRun<Lands>.Value;
        if (!lands.TryGetValue(track.Name, out var stretches)) lands[track.Name] = stretches = Made();
        var land = new Node("Land");
        for (var i = 0; i < stretches.Length; i++) land.Add(stretches[i].Build($"Stretch{i}"));
        return land;

        Scenery[] Made()
        {
            var (from, to) = (-Behind - 20, track.Length + Beyond + 30);
            var count = (int)MathF.Ceiling((to - from) / Chunk);
            var dice = new Dice(track.Name.Length * 7919 + track.Target);
            var made = new Scenery[count];
            for (var i = 0; i < count; i++)
            {
                var (start, end) = (from + i * Chunk, from + (i + 1) * Chunk);
                var land = made[i] = new Scenery { Ground = -0.3f };
                land.Mesh.Color(theme.Ground).Rect(new(0, -0.3f, (start + end) / 2), new(80, Chunk));
                land.Mesh.Color(theme.Verge).Rect(new(0, -0.29f, (start + end) / 2), new(TrackArt.RoadWidth + 3, Chunk));
                for (var z = start; z < end; z += PropSpacing)
                {
                    foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    {
                        var prop = theme.Scatter[dice.Range(0, theme.Scatter.Length)];
                        land.Put(prop, side * dice.Range(7.5f, 13f), z + dice.Range(-1f, 1f), dice.Range(0f, 360f), dice.Range(0.9f, 1.4f));
                    }
                }
            }

            return made;
        }
    }

    /// <summary>The merged land of each track, kept for the run once made.</summary>
    sealed class Lands : Dictionary<string, Scenery[]>;

    const float PropSpacing = 4.5f;
}
