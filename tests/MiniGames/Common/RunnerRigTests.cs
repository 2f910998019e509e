/*
 * Tests the parts that runner games share: the drag arithmetic alone, then the pointer, ground
 * follower, track pieces and gates inside a running engine. Each test gets its own Runtime from
 * the field and adds nodes to the active scene, which game.Step advances by one frame. Ground and
 * gate contacts are found through the physics, so positions are checked only after a step.
 */
using Tambor.MiniGames;
using Tambor.Tests.Engine;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>The runners' rig: steering by a drag, standing on the track and falling off it, the pieces and the gates.</summary>
public sealed class RunnerRigTests : IDisposable
{
    static readonly DragSteer Free = new(-2, 2);
    /// <summary>
    /// Differs from Free only in clamping the target before the easing as well as the result after
    /// it.
    /// </summary>
    static readonly DragSteer Held = Free with { ClampTarget = true };
    /// <summary>
    /// Top is the height of the walking surface above a piece's own y, so a piece at y 0 is stood
    /// on at 0.8 and one at y 9 at 9.8.
    /// </summary>
    static readonly TrackLook Look = new(Color.White, Color.White, Palette.Red, Color.White, Palette.Ink) { Top = 0.8f };

    readonly Runtime game = new(new RuntimeOptions());

    public void Dispose() => game.Dispose();

    /// <summary>The finger's travel is capped a frame, scaled and eased; the range holds the result, and a held target too.</summary>
    [Theory]
    [InlineData(false, 0, 10, 0.1f)]
    [InlineData(false, 0, 100, 0.15f)]
    [InlineData(false, 0, -100, -0.15f)]
    [InlineData(false, 1.95f, 15, 2)]
    [InlineData(false, 1.9f, 15, 2)]
    [InlineData(true, 1.9f, 15, 1.92f)]
    [InlineData(true, -1.9f, -15, -1.92f)]
    [InlineData(true, 0, 10, 0.1f)]
    public void A_drag_moves_the_runner_a_share_of_its_capped_travel_within_range(bool held, float x, float pixels, float expected) =>
        Assert.Equal(expected, (held ? Held : Free).Step(x, pixels), 4);

    [Fact]
    public void A_runner_beyond_a_range_that_narrowed_is_brought_back_inside()
    {
        var wall = Held with { Most = 0.5f };
        // No travel, yet the runner must return at once: easing a fifth of the way from 1.2 to 0.5
        // would leave it at 1.06, so it is the clamp on the result that gives 0.5.
        Assert.Equal(0.5f, wall.Step(1.2f, 0), 4);
        Assert.Equal(0.15f, Free.MostPerFrame, 4);
    }

    [Fact]
    public void The_drag_counts_travel_only_while_held_and_starts_afresh_at_each_press_over_a_button_too()
    {
        Scenes.Active.Root.Add(new Node("Camera", Camera.Perspective(60, null)).At(0, 5, -10));
        Scenes.Active.Root.Add(MiniUi.Screens(MiniUi.ExitButton("Home")));
        Assert.Equal(Vector2.Zero, Frame(new(500, 900)));

        game.Input.Press();
        Assert.Equal((Vector2.Zero, true), (Frame(new(500, 900)), PointerDrag.Pressed));
        // The finger went from 500 to 530, so 30 pixels are counted; Pressed holds only for the
        // frame of the press, though the drag goes on.
        Assert.Equal((new Vector2(30, 0), false), (Frame(new(530, 900)), PointerDrag.Pressed));
        Assert.Equal(new Vector2(-10, 5), Frame(new(520, 905)));
        Assert.Equal(new Vector2(520, 905), PointerDrag.Position);

        game.Input.Release();
        // The jump from 520 to 100 happens with the finger up, so it counts nothing, and the next
        // press measures from 100.
        Assert.Equal((Vector2.Zero, false), (Frame(new(100, 905)), PointerDrag.IsHeld));
        game.Input.Press();
        Assert.Equal(Vector2.Zero, Frame(new(100, 905)));
        game.Input.Release();
        game.Step();

        // A runner steers wherever the finger is, so a press on a button counts as one on the road.
        game.Input.MoveTo(new Vector2(92, Screen.Height - 96));
        game.Input.Press();
        game.Step();
        Assert.True(PointerDrag.Pressed && Pointer.IsOverUi);
        // The press was at 92 over the button, so moving to 100 gives 8 pixels, just as on the
        // open road.
        Assert.Equal((new Vector2(8, 0), true), (Frame(new(100, Screen.Height - 96)), PointerDrag.IsHeld));
    }

    [Fact]
    public void A_runner_stands_on_the_road_falls_faster_and_faster_off_its_end_and_lands_on_ground_made_meanwhile()
    {
        Scenes.Active.Root.Add(RunnerTrack.Piece("Road", new TrackSpan(0, 10), Look));
        // He starts 0.05 above the road's top of 0.8 and must be set down on it within one step.
        var runner = Scenes.Active.Root.Add(new Node("Runner", new GroundFollower { Radius = 0.3f }).At(0, 0.85f, 5));
        var ground = runner.Get<GroundFollower>();
        game.Step();
        Assert.True(ground.IsGrounded);
        Assert.Equal(0.8f, runner.Position.Y, 3);

        // The road spans z 0 to 10, so at 14 nothing is below him.
        runner.Position = runner.Position with { Z = 14 };
        var heights = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            heights.Add(runner.Position.Y);
        }

        Assert.False(ground.IsGrounded);
        // Compares the drop of the first pair of frames with that of the last pair, as a fall at
        // constant speed would make them equal.
        Assert.True(heights[0] - heights[1] < heights[^2] - heights[^1], "A fall speeds up.");

        var low = runner.Position.Y;
        // The plank spans z 13 to 15, and its top lies at low - 0.85 + 0.8, which is 0.05 under
        // the falling runner. It must be found in the next step, though it did not exist when the
        // fall began.
        Scenes.Active.Root.Add(RunnerTrack.Piece("Plank", new TrackSpan(13, 2), Look, y: low - 0.85f));
        game.Step();
        Assert.True(ground.IsGrounded);
        Assert.Equal(low - 0.05f, runner.Position.Y, 2);
    }

    [Fact]
    public void Without_gravity_a_runner_falls_at_its_steady_speed_and_stands_its_hover_above_ground()
    {
        var runner = Scenes.Active.Root.Add(new Node("Figure", new GroundFollower { Gravity = 0, FallSpeed = 5, Hover = 0.2f })
            .At(0, 10, 0));
        game.Step();
        game.Step();
        // With no gravity each frame takes off the same 5 times the frame length, so two steps
        // take off twice that from 10.
        Assert.Equal(10 - 2 * 5 * Time.FrameLength, runner.Position.Y, 3);

        // The road's top comes to 9.8, and with the hover of 0.2 he belongs at 10. He has already
        // fallen slightly below that, so the step must raise him.
        Scenes.Active.Root.Add(RunnerTrack.Piece("Road", new TrackSpan(-5, 10), Look, y: 9));
        game.Step();
        Assert.Equal(9 + 0.8f + 0.2f, runner.Position.Y, 3);
    }

    [Fact]
    public void A_runner_sunk_below_a_road_further_than_its_lift_meets_the_side_and_falls_on()
    {
        Scenes.Active.Root.Add(RunnerTrack.Piece("Road", new TrackSpan(0, 10), Look));
        // The road's top is 0.8 and the lift 0.2: a runner 0.3 below it is out of reach and falls
        // on, while one 0.1 below is raised onto it.
        var (sunk, dipped) = (Runner("Sunk", 0.8f - 0.3f), Runner("Dipped", 0.8f - 0.1f));
        game.Step();

        Assert.False(sunk.Get<GroundFollower>().IsGrounded);
        Assert.True(sunk.Position.Y < 0.5f);
        Assert.Equal(0.8f, dipped.Position.Y, 3);

        // The two stand at x -1 and 1, apart from each other but both within the road's width.
        Node Runner(string name, float y) =>
            Scenes.Active.Root.Add(new Node(name, new GroundFollower { Lift = 0.2f }).At(name == "Sunk" ? -1 : 1, y, 5));
    }

    [Fact]
    public void Pieces_cover_their_stretches_scaled_by_length_leave_gaps_open_and_share_a_model_of_each_length()
    {
        // Each span is a start and a length, so the pieces cover z 0 to 12 and 15 to 19 and leave
        // 12 to 15 open.
        var track = Scenes.Active.Root.Add(RunnerTrack.Build(Look, [new(0, 12), new(15, 4)], y: 1));
        game.Step();

        Assert.Equal([12f, 4f], track.Children.Select(piece => piece.Scale.Z));
        // A piece is placed at the middle of its stretch: half of 12 is 6.
        Assert.Equal(6, track.Children[0].Position.Z);
        // The rays probe just inside the ends, at 11.9 and 18.9, then the gap at 13.5 and both
        // sides of the edge, between x 2.4 and 2.6. The hit height is y 1 plus the top of 0.8.
        Assert.True(Physics.Raycast(new Ray(new(1, 5, 11.9f), -Vector3.Up), out var hit));
        Assert.Equal(1.8f, hit.Point.Y, 3);
        Assert.False(Physics.Raycast(new Ray(new(1, 5, 13.5f), -Vector3.Up), out _));
        Assert.True(Physics.Raycast(new Ray(new(2.4f, 5, 18.9f), -Vector3.Up), out _));
        Assert.False(Physics.Raycast(new Ray(new(2.6f, 5, 16), -Vector3.Up), out _));

        var again = RunnerTrack.Build(Look, [new(40, 12)]);
        // The second track has another start but the same length of 12, so it must reuse the mesh;
        // the piece of length 4 needs its own.
        Assert.Same(Model(track.Children[0]), Model(again.Children[0]));
        Assert.NotSame(Model(track.Children[0]), Model(track.Children[1]));

        static Mesh Model(Node piece) => piece[RunnerTrack.ModelName].Get<MeshView>().Mesh;
    }

    [Fact]
    public void A_gate_shows_its_text_tells_of_a_runner_passing_and_takes_a_new_tint()
    {
        var look = GateLook.Standard;
        var model = RunnerGate.Model(2.5f, look);
        var gate = Scenes.Active.Root.Add(RunnerGate.Build("Gate", "+5", good: true, model).With(new Witness()).At(0, 0, 5));
        var twin = RunnerGate.Build("Twin", "X2", good: true, model);
        Assert.Same(gate.Children[0].Get<MeshView>().Mesh, twin.Children[0].Get<MeshView>().Mesh);
        var runner = Scenes.Active.Root.Add(new Node("Runner", new Body(), new BoxCollider(new(1, 1, 1), new(0, 0.5f, 0))));
        // Sixty steps of 0.15 carry the runner 9 units, from z 0 through the gate at 5 and well
        // out beyond it, so both the entry and the exit are heard.
        for (var frame = 0; frame < 60; frame++)
        {
            runner.Position += Vector3.Forward * 0.15f;
            game.Step();
        }

        Assert.Equal("+5", RunnerGate.Text(gate).Text);
        Assert.Equal(["enter Runner", "exit Runner"], gate.Get<Witness>().Heard);
        Assert.Equal(look.Good.WithAlpha(look.Glass), gate.Children[0].Get<MeshView>().Color);
        RunnerGate.Tint(gate, look, good: false);
        Assert.Equal(look.Bad.WithAlpha(look.Glass), gate.Children[0].Get<MeshView>().Color);
    }

    /// <summary>
    /// Moves the finger, runs one frame so that the input takes it in, and only then asks for the
    /// drag's travel; asked before the step, the drag would not know the new position.
    /// </summary>
    Vector2 Frame(Vector2 at)
    {
        game.Input.MoveTo(at);
        game.Step();
        return PointerDrag.Step();
    }
}
