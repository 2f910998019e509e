/*
 * Checks the drawing tools of the engine: particles, shadows, lines, blend shapes and animators.
 * The scene tests start from a bare game with a tilted camera, add nodes through Add, and advance
 * time where it matters. They then look at node state or at the items that Drawn collects.
 * Expected places and counts follow from simple motion, such as speed times time, so a changed
 * style or run length changes the expected numbers as well.
 */
namespace Tambor.Tests.Engine;

public sealed class DrawingToolTests : IDisposable
{
    /// <summary>
    /// Speed and life have no spread: after 0.25 s each particle is 0.5 from its source, and after
    /// 0.5 s it is gone.
    /// </summary>
    static readonly ParticleStyle Spray = new() { Burst = 20, Life = (0.5f, 0.5f), Speed = (2, 2) };

    readonly Player game = Headless.Bare();
    readonly DrawList list = new();

    public DrawingToolTests() => Add(new Node("Camera", Camera.Orthographic(5, Color.White)).At(0, 10, -7).Turned(pitch: 55));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_burst_comes_from_where_its_node_was_put_after_enabling_and_plays_again_when_reused()
    {
        var effect = Add(new Node("Effect", new Particles(Spray)));
        foreach (var place in new Vector3[] { new(3, 0, 0), new(-3, 1, 0) })
        {
            effect.Active = true;
            // Moved after it was enabled, so a burst sent out at the moment of enabling would
            // start from the wrong place.
            effect.Position = place;
            game.Run(0.25f);
            Assert.Equal(20, Drawn().Length);
            Assert.All(Drawn(), item => Assert.InRange(Vector3.Distance(place, item.World.Translation), 0.4f, 0.55f));

            // Makes 0.55 s in all, just past the life of 0.5 s.
            game.Run(0.3f);
            Assert.False(effect.Get<Particles>().IsPlaying);
            effect.Active = false;
        }
    }

    [Fact]
    public void On_a_canvas_particles_stay_in_its_plane_and_follow_the_scale()
    {
        // The scale of 100 turns the distance of 0.5 into 50 pixels, the middle of the range
        // checked below.
        Add(new Node("Canvas", new Canvas(), new Node("Effect", new Particles(Spray)).Scaled(100)));

        game.Run(0.25f);

        Assert.Equal(20, Drawn().Length);
        Assert.All(Drawn(), item => Assert.InRange(Vector2.Distance(Screen.Centre, item.World.Translation.XY), 40, 55));
    }

    [Fact]
    public void A_stream_keeps_its_rate_without_allocating_or_touching_the_rules_dice()
    {
        var stream = Add(new Node("Effect", new Particles(Spray with { Burst = 0, Rate = 40 }))).Get<Particles>();
        game.Run(1);
        // Draws once before measuring, so that memory the list needs on first use is not counted
        // against the stream.
        Drawn();

        Assert.Equal(0, Garbage.Of(() =>
        {
            game.Run(1);
            game.Runtime.Draw(list);
        }));
        // A rate of 40 a second and a life of 0.5 s keep about 20 alive, give or take one at the
        // moment of counting.
        Assert.InRange(stream.Count, 19, 21);
        // The shared dice must still give the first number of seed 0. Had the particles drawn from
        // them, a game's rules would depend on what is on screen.
        Assert.Equal(new Dice(0).Value, Rng.Shared.Value);

        stream.Emitting = false;
        game.Run(0.6f);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_shadow_stays_flat_on_the_ground_and_slides_from_the_sun_as_its_node_rises()
    {
        var flyer = Add(new Node("Flyer", new BlobShadow(1) { Ground = 2 }).At(0, 2, 0).Turned(pitch: 40, roll: 20));
        var resting = Assert.Single(Drawn());

        flyer.Position += 3 * Vector3.Up;

        var aloft = Assert.Single(Drawn());
        // The point lies off the centre of the shadow, so the tilt of the node would show in its
        // height if the shadow took it over.
        Assert.Equal(2, Vector3.Transform(new(1, 0, 1), aloft.World).Y, 0.05f);
        Assert.True(Vector3.Dot(aloft.World.Translation - resting.World.Translation, Lighting.Daylight.Direction) > 0.5f);
        Assert.True(aloft.Material.Color.A < resting.Material.Color.A);
    }

    [Fact]
    public void A_line_joins_its_points_and_skips_a_repeated_one()
    {
        // The repeated first point would make a segment without length or direction; a single
        // stroke of length 5 is expected.
        Add(new Node("Line", new Line(0.2f, Color.White, new(0, 0, 0), new(0, 0, 0), new(3, 0, 4)) { Rounded = false })
            .At(1, 0, 0));

        var stroke = Assert.Single(Drawn());

        Assert.Equal(new Vector3(4, 0, 4), stroke.World.Translation);
        // The stroke's origin is at the last point, (4, 0, 4) in the world, and its far end must
        // come back to the first point at (1, 0, 0).
        Assert.Equal(0, Vector3.Distance(Vector3.Right, Vector3.Transform(new Vector3(stroke.Area.Max.X, 0, 0), stroke.World)),
            0.001f);
    }

    [Fact]
    public void A_textured_line_lays_its_picture_a_square_of_its_width_at_a_time_along_each_segment()
    {
        var arrow = Picture.Draw("arrow", 8, 8, """<path d="M0 0 L8 4 L0 8Z" fill="#fff"/>""");
        Add(new Node("Line", new Line(0.5f, Color.White, new(0, 0, 0), new(2, 0, 0), new(2, 0, 1.25f)) { Texture = arrow }));

        var tiles = Drawn();

        // The width is 0.5, so the segment of length 2 takes 4 tiles. The one of 1.25 takes two
        // and a half: 3 tiles, the last cut to 0.25.
        Assert.Equal(4 + 3, tiles.Length);
        Assert.All(tiles, tile => Assert.Same(arrow, tile.Picture));
        Assert.Equal(0.25f, tiles[^1].Area.Size.X, 0.001f);
    }

    [Fact]
    public void A_blend_shape_moves_each_vertex_by_its_weight_and_makes_each_step_once()
    {
        var (basis, target) = (new MeshBuilder().Box(default, Vector3.One).Build(), new MeshBuilder().Box(new(0, 2, 0), Vector3.One).Build());
        var shape = new BlendShape(basis, target);

        Assert.Same(basis, shape.At(0));
        Assert.Same(target, shape.At(100));
        // Weights are rounded to steps and the mesh of a step is kept, so 50.4 gives the very mesh
        // made for 50.
        Assert.Same(shape.At(50), shape.At(50.4f));
        Assert.Equal(basis.Vertices[0].Position.Y + 1, shape.At(50).Vertices[0].Position.Y, 0.001f);
        Assert.True(shape.At(20).Indices.Overlaps(shape.At(50).Indices), "The shapes between share one copy of the triangles.");
        Assert.Throws<ArgumentException>(() => new BlendShape(basis, new MeshBuilder().Sphere(default, 1).Build()));
    }

    [Fact]
    public void An_animator_fades_between_states_and_rests_what_the_new_state_leaves_alone()
    {
        var (arm, leg) = (new Node("Arm").At(0, 1, 0), new Node("Leg"));
        var animator = new Animator().State("Wave", arm, _ => new Pose(Move: Vector3.Up))
            .State("Kick", leg, t => new Pose(new(t, 0, 0)));
        Add(new Node("Doll", animator, arm, leg));
        game.Step();
        Assert.Equal(2, arm.Position.Y);

        animator.Play("Kick", fade: 1);
        // Half of the fade has passed: the arm is midway between the raised 2 and its resting 1.
        game.Run(0.5f);
        Assert.Equal(1.5f, arm.Position.Y, 0.01f);

        // Playing the current state again does not restart it: the leg goes on from 0.5 s to 2 s,
        // and so to 2.
        animator.Play("Kick");
        game.Run(1.5f);
        Assert.Equal(1, arm.Position.Y);
        Assert.Equal(2, leg.Position.X, 0.01f);
        Assert.Throws<KeyNotFoundException>(() => animator.Play("Dance"));
    }

    [Fact]
    public void A_layer_plays_its_own_state_over_the_first_as_much_as_it_is_weighted()
    {
        var body = new Node("Body");
        var animator = new Animator().State("Run", body, _ => new Pose(Move: Vector3.UnitX))
            .State("Dance", body, _ => new Pose(Move: Vector3.UnitY * 2), layer: 1);
        Add(new Node("Doll", animator, body));
        animator.Play("Dance");
        game.Step();
        // A layer starts without weight, so Dance is playing but does not show, and Current still
        // names the state of the first layer.
        Assert.Equal(("Run", new Vector3(1, 0, 0)), (animator.Current, body.Position));

        animator.SetLayerWeight(1, 0.5f);
        game.Step();
        // At half weight the body is midway between (1, 0, 0) and (0, 2, 0): the layer blends
        // towards its pose and does not add to it.
        Assert.Equal(new Vector3(0.5f, 1, 0), body.Position);

        animator.SetLayerWeight(1, 1);
        game.Step();
        Assert.Equal(new Vector3(0, 2, 0), body.Position);
        Assert.Throws<ArgumentException>(() => animator.State("Dance", body, _ => default));
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.SetLayerWeight(2, 1));
    }

    static Node Add(Node node) => Scenes.Active.Root.Add(node);

    /// <summary>
    /// Draws the current state and copies the blended items of the last entry. The copy matters
    /// because the list is used again: the shadow test compares items from two calls.
    /// </summary>
    DrawItem[] Drawn()
    {
        game.Runtime.Draw(list);
        return list[list.Count - 1].Blended.ToArray();
    }

    [Fact]
    public void A_burst_lasts_as_long_as_its_longest_particle_and_a_stream_that_long_after_it_stops()
    {
        Assert.Equal(0.8f, new ParticleStyle { Burst = 9, Life = (0.4f, 0.8f) }.Length);
        // The last particle leaves at 2 s and lives for 0.5 s more.
        Assert.Equal(2.5f, new ParticleStyle { Rate = 10, Duration = 2, Life = (0.5f, 0.5f) }.Length);
    }
}
