/*
 * Checks how long managers and slot entities live: where a singleton comes from, whether it
 * returns after its node is destroyed, and when a checkpoint tells its entities of a change. The
 * singleton tests destroy nodes or close the game and then ask for the instance again. TimerMgr
 * and Once answer that differently, and code that uses them has to allow for it.
 */
namespace Tambor.Tests.Frame;

public sealed class SingletonTests : IDisposable
{
    readonly Player game = Headless.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_manager_placed_in_the_scene_is_used_while_it_lives_and_then_a_lasting_one_is_made()
    {
        var placed = Scenes.Active.Add(new Node("Placed", new TimerMgr()));
        Assert.Same(placed, TimerMgr.Instance.Node);
        placed.Destroy();
        // Asking for the instance makes a new one under the persistent node, so it no longer
        // depends on a scene.
        Assert.Equal("Persistent/ProgameStart/Singleton/(singleton) Tambor.TimerMgr", TimerMgr.Instance.Node.ToString());
    }

    [Fact]
    public void Clean_up_code_can_reach_the_managers_while_the_game_closes()
    {
        var node = new Node("Lasting").Persist();
        var reached = false;
        node.Life.OnEnd(() =>
        {
            PoolMgr.Instance.PushObj(node);
            // Reached only if the pool manager could be had and used during closing; an exception
            // would leave the flag false.
            reached = true;
        });
        // Closes the game early; the test class closes it once more afterwards, so closing twice
        // must do no harm.
        game.Dispose();
        Assert.True(reached);
    }

    [Fact]
    public void A_perfect_singleton_is_not_made_again_once_destroyed()
    {
        Once.Instance!.Node.Destroy();
        Assert.Null(Once.Instance);
    }

    [Fact]
    public void A_slot_tells_its_entities_when_they_come_and_go()
    {
        List<string> told = [];
        var (a, b, slot) = (new Entity(told) { ID = 1 }, new Entity(told) { ID = 2 }, new Slot());
        foreach (var entity in new[] { null, a, a, b, null }) slot.Entity = entity;
        // The first null tells nobody anything. Setting the same entity again gives a second "+1"
        // with no "-1" between, while b first sends "-1" and then "+2".
        Assert.Equal(["+1", "+1", "-1", "+2", "-2"], told);
    }

    sealed class Once : PerfectSingleton<Once>;

    sealed class Slot() : CheckPoint<Entity>(0, 0);

    sealed class Entity(List<string> told) : IInstantiate
    {
        public int ID { get; set; }

        public int Type { get; set; }

        public bool IsInstantiate { get; set; }

        public void Init(int id, int type) => (ID, Type) = (id, type);

        public void Instantiate() => told.Add($"+{ID}");

        public void Dispose() => told.Add($"-{ID}");
    }
}
