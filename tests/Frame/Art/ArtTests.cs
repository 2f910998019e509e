/*
 * Checks the generated art: vehicle meshes against their footprint, props merged into a backdrop,
 * the cache of backdrops, the emoji pictures and the pooled particle effects. The mesh tests read
 * vertices directly and need no game. The effect tests start a bare one, because effects live as
 * nodes in the active scene and go back to a parking node as game time passes.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Tambor.Art;

namespace Tambor.Tests.Frame.Art;

public class ArtTests
{
    /// <summary>
    /// Tolerance for the footprint and for the height of the wheels above the ground, in world
    /// units.
    /// </summary>
    const float Slack = 0.02f;

    public static TheoryData<VehicleStyle> Styles => [.. Enum.GetValues<VehicleStyle>()];

    [Theory]
    [MemberData(nameof(Styles))]
    public void A_vehicle_keeps_to_its_footprint_and_is_light_enough_for_a_full_board(VehicleStyle style)
    {
        foreach (var seats in Vehicles.SeatCounts)
        {
            var art = Vehicles.Of(style, seats);
            var lot = Area.Around(Vector2.Zero, new Vector2(Vehicles.Width, Vehicles.LengthOf(seats))).Grown(Slack);
            Assert.All([art.Closed, art.Open], mesh => Assert.True(lot.Contains(mesh.Min.XZ) && lot.Contains(mesh.Max.XZ)));
            Assert.Equal(0, art.Closed.Min.Y, Slack);
            // Seats are counted without duplicates and well inside the footprint, so two
            // passengers in one place or one at the very edge make the count fall short.
            Assert.Equal(seats, art.Seats.Distinct().Count(seat => lot.Grown(-0.2f).Contains(seat.XZ)));
            // Three indices make a triangle, so a closed vehicle has at most 750 of them.
            Assert.InRange(art.Closed.Indices.Length / 3, 1, 750);
        }
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void Nothing_on_a_roof_covers_the_head_of_the_arrow(VehicleStyle style)
    {
        foreach (var art in Vehicles.SeatCounts.Select(seats => Vehicles.Of(style, seats)))
        {
            // A strip 0.2 wide, from the arrow's middle to its tip. Vertices are first taken
            // relative to the roof, the frame in which the arrow's bounds are given.
            var head = new Area(new(-0.1f, 0), new(0.1f, art.Arrow.Max.Z));
            var beneath = art.Closed.Vertices.ToArray().Select(vertex => vertex.Position - art.Roof);
            Assert.DoesNotContain(beneath, point => head.Contains(point.XZ) && point.Y >= art.Arrow.Min.Y);
        }
    }

    [Fact]
    public void Every_prop_merges_into_a_backdrop_of_two_draws_in_its_own_colours()
    {
        var scenery = new Scenery();
        // The props are found by reflection, so a public field added to Props is covered here
        // without further work, but it must be static and hold a Prop.
        foreach (var field in typeof(Props).GetFields()) scenery.Put((Prop)field.GetValue(null)!, 0, 0);

        var views = scenery.Build("Town").AllBelow<MeshView>();

        Assert.Equal(2, views.Count);
        Assert.DoesNotContain(views.SelectMany(view => view.Mesh.Vertices.ToArray()),
            vertex => vertex.Paint != 0 || !float.IsFinite(vertex.Position.Length()) || vertex.Normal == Vector3.Zero);
    }

    [Fact]
    public void A_built_backdrop_keeps_its_meshes_and_lets_its_builders_go()
    {
        var (scenery, builders) = Backdrop();

        var first = scenery.Build("Town").AllBelow<MeshView>();
        // The scenery is used again below and stays reachable, so a dead reference here shows that
        // the scenery itself dropped the builder after its first Build.
        GC.Collect();

        Assert.False(builders.IsAlive);
        Assert.Equal(first.Select(view => view.Mesh), scenery.Build("Town").AllBelow<MeshView>().Select(view => view.Mesh));
        Assert.Throws<InvalidOperationException>(() => scenery.Put(Props.Bench, 0, 0));
    }

    [Fact]
    public void A_cached_backdrop_is_drawn_once_for_each_of_the_latest_keys_however_many_runs_build_it_at_once()
    {
        // One counter per key: keys 0 and 1 for the parallel runs, then as many more as the cache
        // keeps, enough to push both out.
        var drawn = new int[2 + SceneryCache<int>.Kept];
        var cache = new SceneryCache<int>(key =>
        {
            // Runs on several threads draw at once, so a plain increment could lose a count.
            Interlocked.Increment(ref drawn[key]);
            return new Scenery().Put(Props.Bench, key, 0);
        });

        var towns = new Node[8];
        Parallel.For(0, towns.Length, run => towns[run] = cache.Build(run % 2, $"Town {run}"));

        // Eight runs share two keys, yet each key is drawn once. The nodes still carry their own
        // names, while runs 0 and 6, both on key 0, share one mesh.
        Assert.Equal([1, 1], drawn[..2]);
        Assert.Equal("Town 5", towns[5].Name);
        Assert.Equal(2, towns.Select(town => town.Get<MeshView>().Mesh).Distinct().Count());
        Assert.Same(towns[0].Get<MeshView>().Mesh, towns[6].Get<MeshView>().Mesh);

        // Only the latest are kept: a key built again after others is drawn afresh, the one built last is not.
        for (var key = 2; key < 2 + SceneryCache<int>.Kept; key++) cache.Build(key, "Town");
        cache.Build(1, "Town");
        cache.Build(2 + SceneryCache<int>.Kept - 1, "Town");
        Assert.Equal([1, 2], drawn[..2]);
        Assert.Equal(1, drawn[2 + SceneryCache<int>.Kept - 1]);
    }

    // Apart, so that no local of the test holds the builder.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Scenery, WeakReference) Backdrop()
    {
        var scenery = new Scenery().Put(Props.Bench, 0, 0);
        return (scenery, new WeakReference(scenery.Mesh.Rect(Vector3.Zero, Vector2.One)));
    }

    [Fact]
    public void Every_emoji_is_well_formed() =>
        Assert.All(Emoji.Waiting.Concat(Emoji.Seated), picture => XDocument.Parse(picture.Svg!));

    [Fact]
    public void A_one_shot_effect_plays_out_and_its_node_serves_the_next_burst_afresh()
    {
        using var game = Headless.Bare();
        var holder = Scenes.Active.Root.Add(new Node("Holder"));
        var effect = Effects.Play(Effects.Sparkle, holder, Vector3.One);
        // Changed so that the second burst can show that a reused node goes back to order 0.
        effect.Get<Particles>().Order = 5;

        game.Run(0.3f);
        Assert.Equal(Effects.Sparkle.Burst, effect.Get<Particles>().Count);

        // By 1.3 s the burst is over, and the node has left its holder for the next Play to take.
        game.Run(1);
        Assert.False(effect.Active);
        Assert.Empty(holder.Children);

        var again = Effects.Play(Effects.Sparkle, holder, Vector3.Zero, tint: Color.Black);
        Assert.Same(effect, again);
        Assert.Equal((0, Color.Black), (again.Get<Particles>().Order, again.Get<Particles>().Color));
        game.Run(0.3f);
        Assert.Equal(Effects.Sparkle.Burst, again.Get<Particles>().Count);
    }

    [Fact]
    public void Stocked_nodes_serve_bursts_that_overlap_and_one_that_goes_with_its_parent_is_not_parked()
    {
        using var game = Headless.Bare();
        Effects.Stock(Effects.Sparkle, 2);
        var parked = Scenes.Active.Root.Find("ParkedEffects")!;
        // Copied before playing, since Play moves the nodes out of the parking node.
        var stocked = parked.Children.ToList();
        var holder = Scenes.Active.Root.Add(new Node("Holder"));

        Node[] played = [Effects.Play(Effects.Sparkle, holder, Vector3.Zero), Effects.Play(Effects.Sparkle, holder, Vector3.One)];
        Assert.Equal(2, stocked.Intersect(played).Count());
        holder.Destroy();
        // Longer than a burst lasts, so a node that wrongly came back would be parked by now.
        game.Run(1.5f);

        Assert.Empty(parked.Children);
    }
}
