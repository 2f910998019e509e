/*
 * Checks the object pools: the game-wide PoolMgr, the kit's KitPoolMgr and the stack kind of
 * ObjectPools. Each test takes nodes out, parks them and takes them again, then compares identity,
 * place and life. The kinds differ in ways that callers rely on, such as which parked node comes
 * back first and whether a path is answered at once or a frame later. A headless game supplies the
 * scene and the clock.
 */
using Tambor.Kit;

namespace Tambor.Tests.Frame;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// The template's name is also the key of its pool, as the tests that ask for "Ball" rely on;
    /// the node itself is built without a name.
    /// </summary>
    static readonly Template Ball = new("Ball", () => new Node(""));

    readonly Player game = Headless.Bare();

    static PoolMgr Pools => PoolMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Parked_objects_outlast_the_scene_and_come_back_oldest_first_and_once_each()
    {
        var (first, second) = (Pools.GetObj(Ball), Pools.GetObj(Ball));
        // The first ball is pushed twice. If the repeat were kept, the third GetObj below would
        // hand out a ball already in use.
        foreach (var ball in new[] { first, second, first }) Pools.PushObj(ball);
        Assert.False(first.IsLive);
        Scenes.Register("Next", () => []);
        Scenes.Load("Next");
        game.Step();

        Assert.Same(first, Pools.GetObj(Ball));
        Assert.Same(second, Pools.GetObj(Ball));
        Assert.NotSame(first, Pools.GetObj(Ball));
        Assert.True(first.IsLive);
        Assert.Same(Scenes.Active.Root, first.Parent);
    }

    [Fact]
    public void What_an_object_began_does_not_follow_it_into_its_next_use()
    {
        var ball = Pools.GetObj(Ball);
        // Both the move and the destruction are due after 1 second, and the run below lasts 2. Had
        // either survived the parking, the ball would have moved to (1, 1, 1) or be dead.
        ball.MoveTo(Vector3.One, 1);
        ball.After(1, ball.Destroy);
        Pools.PushObj(ball);
        Pools.GetObj(Ball);
        game.Run(2);
        Assert.True(ball.IsLive);
        Assert.Equal(Vector3.Zero, ball.Position);
    }

    [Fact]
    public void A_path_answers_later_when_it_must_load_at_once_from_the_pool_and_never_when_missing()
    {
        Resources.RegisterTemplate("Prefab/Cell", () => new Node(""));
        List<Node> got = [];
        Pools.GetObj("Prefab/Cell", got.Add);
        Pools.GetObj("Prefab/None", got.Add);
        // Neither call has answered yet: the first path has to load, which takes until the next
        // step, and the missing one only logs an error.
        Assert.Empty(got);
        game.Step();
        Pools.PushObj(Assert.Single(got));
        // No step follows this call, so the second entry proves that a parked node is handed over
        // before GetObj returns.
        Pools.GetObj("Prefab/Cell", got.Add);
        Assert.Same(got[0], got[1]);
        Assert.Equal(["找不到当前物品Prefab/None"], game.Log.Errors);
    }

    [Fact]
    public void A_pool_is_filled_only_once_and_removing_it_destroys_only_what_is_parked()
    {
        Assert.True(Pools.CreatPool("Ball", 3, Ball));
        Assert.False(Pools.CreatPool("Ball", 3, Ball));
        var inUse = Pools.GetObj(Ball);
        // Copied to an array before the removal, since the pool's children are gone afterwards. Of
        // three made, one is in use, so two are checked; a second filling would have left five.
        var parked = Pools.Node["Ball"].Children.ToArray();
        Pools.RemoveInScene("Ball");
        Assert.Equal([false, false], parked.Select(ball => ball.IsAlive));
        Assert.True(inUse.IsAlive);
        Assert.True(Pools.IsNullOrEmpty("Ball"));
    }

    [Fact]
    public void A_kit_pool_loads_a_path_at_once_and_its_plain_clear_destroys_nothing()
    {
        Resources.RegisterTemplate("Prefab/Cell", () => new Node(""));
        var pools = Scenes.Active.Add(new Node("Pools")).Add(new KitPoolMgr());
        Node? cell = null;
        pools.GetObj("Prefab/Cell", loaded => cell = loaded);
        Assert.Equal("Prefab/Cell", cell?.Name);
        pools.PushObj(cell!);
        pools.Clear();
        // Clear only forgets the parked node. It stays alive, so whoever clears this way still has
        // to destroy it.
        Assert.True(cell!.IsAlive && pools.IsNullOrEmpty("Prefab/Cell"));
    }

    [Fact]
    public void A_stack_of_pools_hands_back_the_newest_where_it_stood_and_leaves_it_hidden()
    {
        var pools = Scenes.Active.Add(new Node("Pools") { Position = new Vector3(5, 0, 0) }).Add(new ObjectPools(PoolParking.Stack));
        var seat = Scenes.Active.Add(new Node("Seat") { Position = new Vector3(1, 2, 3) });
        var (first, second) = (seat.Add(new Node("Man")), seat.Add(new Node("Man")));
        foreach (var man in new[] { first, second, second }) pools.PushObj("Men", man);
        Assert.Equal(2, pools.Count("Men"));
        // The man stood at the seat, (1, 2, 3), and the pools' node is at x = 5. Parking keeps his
        // place in the world, so his local x becomes 1 - 5 = -4.
        Assert.Equal(new Vector3(-4, 2, 3), second.LocalPosition);

        var back = pools.Take("Men", seat);
        Assert.Same(second, back);
        Assert.False(back!.Active);
        // Taking leaves the local numbers from the pool as they were. A caller that wants the man
        // on the seat must place him and make him active itself.
        Assert.Equal(new Vector3(-4, 2, 3), back.LocalPosition);
        Assert.Same(first, pools.Take("Men", seat));
        Assert.Null(pools.Take("Men", seat));
    }
}
