/*
 * Drives a simulated finger over colliders and compares what their listeners wrote down. A test
 * places a camera first, because At projects world points through the main camera, then places its
 * things and moves the finger in pixels, mostly through Drag. Input takes effect as frames run, so
 * each change of the finger is followed by a Run before the next. Gestures records the sequence of
 * events, and Witness records taps.
 */
namespace Tambor.Tests.Engine;

/// <summary>Presses, swipes, drags and holds on the world, after the interface has had its say, on 3D and 2D colliders.</summary>
public sealed class WorldInputTests : PhysicsFixture
{
    /// <summary>A camera high above the origin looking straight down, so that screen right is +x and screen up is +z.</summary>
    static void LookDown() => Place("Camera", new Vector3(0, 20, 0), Camera.Perspective(60, null)).Turned(pitch: 90);

    /// <summary>A camera in front of the 2D world, one unit of which is a hundred pixels.</summary>
    static void LookFlat() => Place("Camera", new Vector3(0, 0, -10), Camera.Orthographic(9.6f, null));

    /// <summary>
    /// The box is 2 units wide in either world, so it reaches 1 unit to each side of its centre.
    /// The further parts join the same node and hear the same presses.
    /// </summary>
    static Node Thing(string name, Vector3 at, bool flat, params ReadOnlySpan<INodePart?> parts) =>
        Place(name, at, [flat ? new BoxCollider2D(new Vector2(2)) : new BoxCollider(new Vector3(2)), .. parts]);

    static Vector2 At(Vector3 world) => Camera.Main.WorldToScreen(world);

    /// <summary>
    /// Presses for one frame at the start, moves in equal steps that end exactly on the goal, then
    /// releases in a frame of its own, so it takes frames + 2 in all. With equal ends it is a tap
    /// that lasts several frames.
    /// </summary>
    void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Game.Input.MoveTo(from);
        Game.Input.Press();
        Run(1);
        for (var frame = 1; frame <= frames; frame++)
        {
            Game.Input.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Run(1);
        }

        Game.Input.Release();
        Run(1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_is_the_release_of_a_press_that_began_on_the_collider_wherever_the_finger_is_then(bool flat)
    {
        if (flat) LookFlat();
        else LookDown();
        var side = new Vector3(5, 0, 0);
        Gestures a = new(), b = new();
        Thing("A", default, flat, a);
        Thing("B", side, flat, b);

        // A zone in front of A, which no one listens to, hides nothing.
        Place("Zone", flat ? new Vector3(0, 0, -1) : new Vector3(0, 2, 0),
            flat ? new BoxCollider2D(new Vector2(3)) { IsTrigger = true } : new BoxCollider(new Vector3(3)) { IsTrigger = true });

        // The first drag starts on A and ends over B, and the release still belongs to A. The
        // second starts on empty ground at x = 10 and ends over A, which does not catch passing
        // presses and so hears nothing more.
        Drag(At(default), At(side));
        Drag(At(side * 2), At(default));

        Assert.Equal(["press A", "release A"], a.Heard);
        Assert.Empty(b.Heard);
    }

    [Fact]
    public void A_press_goes_through_a_collider_that_takes_none_to_the_one_behind()
    {
        LookDown();
        Witness under = new(), over = new();
        Thing("Under", default, flat: false, under);
        // Its centre is 3 units up, between the camera and the box below, so a ray from the finger
        // meets it first.
        Place("Over", new Vector3(0, 3, 0), new BoxCollider(new Vector3(2)) { TakesPresses = false }, over);

        Drag(At(default), At(default));

        Assert.Equal(["tap"], under.Heard);
        Assert.Empty(over.Heard);
    }

    [Fact]
    public void A_press_that_the_interface_takes_never_reaches_the_world_nor_its_taps()
    {
        LookDown();
        Witness tapped = new();
        // This listener would take nearly anything: it catches passing presses, holds after no
        // time and swipes after 10 pixels. Silence during the first two drags therefore comes from
        // the interface having the press.
        Gestures world = new() { Catches = true, Swipe = SwipeRule.OnScreen(10), Hold = new HoldRule(0, 5) };
        var clicks = 0;
        Thing("Box", default, flat: false, world, tapped);
        var beside = At(default) + new Vector2(300, 0);
        var canvas = Scenes.Active.Root.Add(new Node("Canvas", new Canvas(),
            Ui.Button("Over", Icon.Settings, "").OnClick(() => clicks++).At(beside - Screen.Centre)));

        // Pressed on the button but let go over the box, this makes no click. The next drag stays
        // on the button and makes the single click counted below.
        Drag(beside, At(default));
        Drag(beside, beside);
        // With the canvas off, the last drag starts on the box itself, and it alone accounts for
        // what the world heard.
        canvas.Active = false;
        Drag(At(default), At(default) + new Vector2(200, 0));

        Assert.Equal(1, clicks);
        Assert.Equal(["press Box", "hold", "swipe Right", "release Box"], world.Heard);
        Assert.Equal(["tap"], tapped.Heard);
    }

    [Fact]
    public void A_press_on_nothing_is_caught_by_the_first_collider_that_the_finger_slides_onto_and_asks_for_it()
    {
        LookFlat();
        Gestures passer = new(), catcher = new() { Catches = true };
        Thing("Passer", new Vector3(3, 0, 0), flat: true, passer);
        Thing("Catcher", new Vector3(6, 0, 0), flat: true, catcher);

        // The finger moves half a unit a frame, so it stops several times on each box. It crosses
        // Passer, from x = 2 to 4, unheard, and is caught by Catcher, from 5 to 7.
        Drag(At(default), At(new Vector3(8, 0, 0)), frames: 16);
        // This press already belongs to Passer, so sliding onto Catcher does not hand it over.
        // Catcher's list still holds just the first drag.
        Drag(At(new Vector3(3, 0, 0)), At(new Vector3(6, 0, 0)));

        Assert.Equal(["press Catcher", "release Catcher"], catcher.Heard);
        Assert.Equal(["press Passer", "release Passer"], passer.Heard);
    }

    [Fact]
    public void A_swipe_refused_is_offered_again_and_one_that_repeats_is_measured_on_from_where_it_was_taken()
    {
        LookDown();
        Gestures once = new() { Swipe = SwipeRule.OnScreen(50) };
        Gestures board = new() { Swipe = SwipeRule.OnScreen(50, repeats: true), Refusals = 3 };
        // The board also receives presses that no collider listens to: one on empty ground, whose
        // name is blank, and one on Plain, which has no listener. The press on Once stays with
        // Once.
        Place("Board", default, new PressCatcher(), board);
        Thing("Plain", new Vector3(-5, 0, 0), flat: false);
        Thing("Once", new Vector3(5, 0, 0), flat: false, once);

        // Ten pixels a frame: refused at 60, 70 and 80, taken at 90, then at 150, 210 and 270.
        Drag(Screen.Centre, Screen.Centre + new Vector2(300, 0), frames: 30);
        // Sixty pixels down in six steps passes the distance of 50 at the last one. The refusals
        // were used up by the first drag, so this swipe is taken at once.
        Drag(At(new Vector3(-5, 0, 0)), At(new Vector3(-5, 0, 0)) - new Vector2(0, 60));
        // The travel would be enough for several swipes, but a rule that does not repeat gives one
        // for a press.
        Drag(At(new Vector3(5, 0, 0)), At(new Vector3(5, 0, 0)) + new Vector2(0, 300), frames: 30);

        Assert.Equal(
            ["press ", .. Enumerable.Repeat("swipe Right", 4), "release ", "press Plain", "swipe Backward", "release Plain"],
            board.Heard);
        Assert.Equal(["press Once", "swipe Forward", "release Once"], once.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_on_a_plane_carries_the_point_under_the_finger(bool flat)
    {
        if (flat) LookFlat();
        else LookDown();
        var to = flat ? new Vector3(3, -2, 0) : new Vector3(4, 0, 2);
        var plane = flat ? DragRule.Flat(default, slop: 20) : DragRule.Level(default, slop: 20);
        Gestures piece = new() { Plane = plane };
        Thing("Piece", default, flat, piece);

        // Fifteen pixels stay within the slop of 20, so this is a press and release with no drag
        // between them.
        Drag(At(default), At(default) + new Vector2(15, 0));
        Drag(At(default), At(to), frames: 10);

        Assert.Equal(["press Piece", "release Piece", "press Piece", "drag", "dropped", "release Piece"], piece.Heard);
        // The drag starts from the point that was pressed, not from where the slop was passed. The
        // steps must therefore add up to the whole way, the slop included, or a piece moved by
        // them would lag behind the finger.
        AssertNear(default, piece.Drags[0].Start);
        AssertNear(to, piece.Drags[^1].Point, 0.01f);
        AssertNear(to, piece.Drags.Aggregate(Vector3.Zero, (sum, drag) => sum + drag.Step), 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_drag_about_a_pivot_counts_the_degrees_turned_whole_turns_and_all(int way)
    {
        LookDown();
        Gestures handle = new() { Pivot = DragRule.Level(default) };
        Thing("Handle", new Vector3(3, 0, 0), flat: false, handle);

        // A yaw of ψ faces (sin ψ, 0, cos ψ): the handle starts at a yaw of 90.
        Game.Input.MoveTo(At(new Vector3(3, 0, 0)));
        Game.Input.Press();
        Run(1);
        // Makes 36 moves of 10 degrees, each to the next yaw. For way = 1 the last goes from 440
        // to 450, which is 90 again, so the finger ends where it began.
        for (var yaw = 90; Math.Abs(yaw - 90) < 360; yaw += way * 10)
        {
            Game.Input.MoveTo(At(3 * new Vector3(MathF.Sin(float.DegreesToRadians(yaw + way * 10)), 0,
                MathF.Cos(float.DegreesToRadians(yaw + way * 10)))));
            Run(1);
        }

        Game.Input.Release();
        Run(1);

        // The angle adds up over the moves, so a full circle reads 360 or -360 and not 0, while
        // the heading is back at +x. A growing yaw counts as positive.
        Assert.Equal(360 * way, handle.Turns[^1].Angle, 0.05f);
        Assert.Equal(10 * way, handle.Turns[^1].Step, 0.05f);
        AssertNear(Vector3.UnitX, handle.Turns[^1].Heading);
    }

    [Theory]
    [InlineData(4, 0.3f, true)]
    [InlineData(6, 0.3f, false)]
    [InlineData(0, 0.15f, false)]
    public void A_hold_comes_once_when_the_finger_has_stayed_long_enough(float wiggle, float seconds, bool holds)
    {
        LookDown();
        Gestures button = new() { Hold = new HoldRule(0.2f, 5) };
        Thing("Button", default, flat: false, button);

        Game.Input.MoveTo(At(default));
        Game.Input.Press();
        // Three frames pass before the wiggle, so it comes in the middle of the wait. The frames
        // after it are what is left of the given seconds.
        Run(3);
        Game.Input.MoveTo(At(default) + new Vector2(0, wiggle));
        // The rule asks for 0.2 seconds within 5 pixels. A wiggle of 4 is forgiven, one of 6
        // spoils the hold, and 0.15 seconds is too short even for a still finger.
        Run(Maths.RoundToInt(seconds * Time.FramesPerSecond) - 3);
        Game.Input.Release();
        Run(1);

        Assert.Equal(holds ? ["press Button", "hold", "release Button"] : ["press Button", "release Button"], button.Heard);
        // The hold comes in the first frame that reaches 0.2 seconds, so it can be late by up to
        // one frame. The small allowance below is for rounding in the sum of frame times.
        if (holds) Assert.InRange(button.HeldFor, 0.2f - 1e-4f, 0.2f + Time.FrameLength);
    }

    // Against the up axis, Right is a quarter turn clockwise; against the right axis, down is. An exact diagonal goes across.
    [Theory]
    [InlineData(10, 0, 10, false, null, null)]
    [InlineData(10.5f, 0, 10, false, SwipeDirection.Right, SwipeDirection.Forward)]
    [InlineData(0, -11, 10, false, SwipeDirection.Backward, SwipeDirection.Right)]
    [InlineData(8, 8, 10, false, SwipeDirection.Right, SwipeDirection.Left)]
    [InlineData(-8, 9, 10, false, SwipeDirection.Forward, SwipeDirection.Left)]
    [InlineData(40, 40, 50, true, null, null)]
    [InlineData(51, 30, 50, true, SwipeDirection.Right, SwipeDirection.Forward)]
    [InlineData(60, -100, 50, true, SwipeDirection.Backward, SwipeDirection.Right)]
    [InlineData(-51, -51, 50, true, SwipeDirection.Left, SwipeDirection.Right)]
    public void A_swipe_goes_the_way_the_travel_follows_once_it_is_far_enough(
        float x, float y, float distance, bool perAxis, SwipeDirection? up, SwipeDirection? right)
    {
        // The distance must be passed, not just met: (10, 0) is no swipe at 10. Without perAxis
        // the length of the travel counts, so (8, 8), about 11.3 long, is enough. With it the
        // longer axis must pass alone, so (40, 40) fails at 50 though it is about 56.6 long.
        var travel = new Vector2(x, y);
        Assert.Equal(up, SwipeRule.OnScreen(distance, perAxis: perAxis).Read(travel));
        Assert.Equal(right, new SwipeRule(distance, Vector2.UnitX, PerAxis: perAxis).Read(travel));
    }
}
