/*
 * Asks the plane's queries about small scenes whose answers can be read off the shapes' edges.
 * Tiles lays out the row that the ray, line and overlap tests share, and Names turns results into
 * node names for comparison. Most queries run without a frame stepped after placing, so they must
 * read the nodes' present poses. The last test steps frames to follow a body through changes of
 * kind.
 */
namespace Tambor.Tests.Engine;

/// <summary>Rays, lines and overlaps in the plane, against the poses that nodes have right now.</summary>
public sealed class Query2DTests : PhysicsFixture
{
    static readonly Layer Blocks = new(9);

    /// <summary>A row of tiles at x = 0, 1, 2 and a zone over the last; the ray starts inside the first.</summary>
    [Theory]
    [InlineData(10f, false, "Tile1 Tile2 Zone", 0.5f)]
    [InlineData(10f, true, "Tile1 Tile2", 0.5f)]
    [InlineData(1.4f, false, "Tile1", 0.5f)]
    [InlineData(0.4f, false, "", 0)]
    public void A_ray_meets_every_collider_ahead_nearest_first_but_not_the_one_it_starts_in(
        float reach, bool solidOnly, string expected, float firstDistance)
    {
        Tiles();
        // Tile faces lie at 0.5 and 1.5, and the zone begins at 1.7. A reach of 1.4 therefore
        // stops after Tile1, and one of 0.4 ends inside Tile0, where the ray began.
        var hits = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, [], reach, new ColliderFilter(SolidOnly: solidOnly));

        Assert.Equal(expected, string.Join(' ', hits.Select(hit => hit.Node.Name)));
        Assert.Equal(hits.Count > 0, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, out var first, reach));
        if (hits.Count == 0) return;
        Assert.Equal(firstDistance, first.Distance, 1e-3f);
        Assert.Equal(new Vector2(0.5f, 0), first.Point);
        Assert.Equal(-Vector2.UnitX, first.Normal);
    }

    [Fact]
    public void A_line_ends_where_it_is_told_and_sees_a_tile_where_it_was_put_in_the_same_frame()
    {
        Tiles();
        Run(1);
        // The line ends at the centre of Tile1 and starts in Tile0, so it finds the one it enters
        // and not the one it leaves.
        Assert.Equal(["Tile1"], Names(Physics2D.LinecastAll(new(0, 0), new(1, 0), [])));

        // No frame is run after this move. The tile's lower face is now at y = 4.5, which is 1.5
        // from the line's start at 3.
        Scenes.Active.Root.Find("Tile1")!.At(0, 5);
        Assert.True(Physics2D.Linecast(new(0, 3), new(0, 10), out var hit, Blocks));
        Assert.Equal("Tile1", hit.Node.Name);
        Assert.Equal(1.5f, hit.Distance, 1e-3f);
    }

    [Theory]
    [InlineData("point", 2, 0, "Tile2 Zone")]
    [InlineData("point", 0.5f, 0.6f, "")]
    [InlineData("box", 0.5f, 0, "Tile0 Tile1")]
    [InlineData("circle", 1.5f, 0, "Tile1 Tile2")]
    [InlineData("turned box", 1, 0, "Tile1")]
    public void Overlaps_find_what_covers_a_point_a_box_or_a_circle(string probe, float x, float y, string expected)
    {
        Tiles();
        var at = new Vector2(x, y);
        // The circle at 1.5 reaches to 1.6, short of the zone at 1.7. The long box would cover all
        // three tiles if its angle were ignored; upright it spans 0.9 to 1.1 and meets Tile1
        // alone.
        var found = probe switch
        {
            "point" => Physics2D.OverlapPoint(at, []),
            "box" => Physics2D.OverlapBox(at, new Vector2(0.2f, 0.2f), []),
            "circle" => Physics2D.OverlapCircle(at, 0.1f, []),
            _ => Physics2D.OverlapBox(at, new Vector2(3, 0.2f), [], angle: 90),
        };

        // Names are sorted first, so the test does not depend on the order in which overlaps are
        // listed.
        Assert.Equal(expected, string.Join(' ', Names(found).Order()));
    }

    [Fact]
    public void A_tile_carried_kinematic_falls_once_dynamic_and_holds_still_once_kinematic_again()
    {
        Place("Floor", new Vector3(0, -0.5f, 0), new BoxCollider2D(new Vector2(10, 1)));
        var wall = Place("Wall", new Vector3(0, 3, 0));
        // The tile is a child of the wall, and it is the wall that the tween moves: a kinematic
        // body has to follow its parent from 3 to 4.
        var tile = wall.Add(new Node("Tile", new Body2D(BodyKind.Kinematic), new BoxCollider2D(Vector2.One)));
        wall.MoveTo(new Vector3(0, 4, 0), 1).Linear();
        Run(60);
        Assert.Equal(4, tile.Position.Y, 0.05f);

        tile.Get<Body2D>().Kind = BodyKind.Dynamic;
        Run(90);
        // Once dynamic, the tile must leave its still parent and land on the floor, whose top is
        // at 0.
        Assert.Equal(0.5f, tile.Position.Y, 0.03f);

        tile.Get<Body2D>().Kind = BodyKind.Kinematic;
        // With the floor gone, staying at 0.5 shows that the body no longer falls, and not just
        // that it is held up.
        Scenes.Active.Root.Find("Floor")!.Active = false;
        Run(30);
        Assert.Equal(0.5f, tile.Position.Y, 0.03f);
    }

    static void Tiles()
    {
        for (var i = 0; i < 3; i++) Place($"Tile{i}", new Vector3(i, 0, 0), new BoxCollider2D(Vector2.One)).OnLayer(Blocks);
        // The zone is a trigger and is not put on the Blocks layer, so both a solid-only filter
        // and that layer's mask leave it out.
        Place("Zone", new Vector3(2, 0, 0), new CircleCollider2D(0.3f) { IsTrigger = true });
    }

    static IEnumerable<string> Names(IEnumerable<Collider2D> colliders) => colliders.Select(collider => collider.Node.Name);

    static List<string> Names(List<Hit2D> hits) => [.. hits.Select(hit => hit.Node.Name)];
}
