/*
 * Checks object pooling through the shared PoolManager inside a running drink-cart game. The
 * constructor enters that game before each test, because the tests reach PoolManager.Instance and
 * LevelManager.Instance, and Dispose closes it. One test drives the pool directly; the others let
 * an effect and a whole won level hand their objects back and then look at what the pool holds.
 */
using Tambor.YLPXC;

namespace Tambor.Tests.MiniGames.DrinkCarts;

/// <summary>Boxes and effects come from pools by kind and go back to them.</summary>
public sealed class PoolTests : IDisposable
{
    readonly Player game = Headless.Home();

    public PoolTests()
    {
        HubWay.Enter(game, DrinkCartsGame.HostId);
        game.Run(0.5f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void New_objects_are_numbered_across_kinds_and_a_returned_one_is_handed_out_before_another_is_made()
    {
        var pool = PoolManager.Instance;
        pool.RegisterPool(PoolEnum.Money, () => new Node("Money"));
        pool.RegisterPool(PoolEnum.Hit, () => new Node("Hit"));
        var (money, hit) = (pool.GetANodeByType(PoolEnum.Money), pool.GetANodeByType(PoolEnum.Hit));
        // Making a node advances the shared number, reusing one does not: if the first is Money5,
        // the hit is Hit6, Money5 comes back unchanged and the next new one is Money7.
        var number = int.Parse(money.Name["Money".Length..]);
        Assert.Equal($"Hit{number + 1}", hit.Name);

        pool.ReturnANodeByType(PoolEnum.Money, money);
        Assert.False(money.Active);
        // Registering the kind a second time must not lose the node waiting in its pool.
        pool.RegisterPool(PoolEnum.Money, () => new Node("Money"));
        Assert.Same(money, pool.GetANodeByType(PoolEnum.Money));
        Assert.True(money.Active);
        Assert.Equal($"Money{number + 2}", pool.GetANodeByType(PoolEnum.Money).Name);
    }

    [Fact]
    public void A_bump_effect_goes_back_to_its_pool_when_it_has_died_away()
    {
        var effect = ParticleSystemBehaviour.Play(PoolEnum.Hit, LevelManager.Instance.CurrentLevel!, Vector3.Zero, 1);
        game.Run(3);

        Assert.False(effect.Active);
        Assert.Same(effect, PoolManager.Instance.GetANodeByType(PoolEnum.Hit));
    }

    [Fact]
    public void Closed_boxes_go_back_to_the_pool_so_a_level_of_four_orders_makes_no_more_boxes_than_cashiers()
    {
        var level = LevelManager.Instance;
        level.LevelIndex = 3;
        level.RestartLevel();
        Assert.Equal(4, level.Board.Carts.Count / OrderBook.BoxRoom);
        new DrinkCartsPilot().Win(game);

        // A box lies below the pool's node or below Shop/Boxes, so both trees are searched to
        // count the boxes made.
        var boxes = PoolManager.Instance.Node.AllBelow<BoxBehaviour>().Concat(Scenes.Active.Root["Shop/Boxes"].AllBelow<BoxBehaviour>());
        Assert.InRange(boxes.Distinct().Count(), 1, OrderBook.CashierCount - OrderBook.LockedCashiers);
    }
}
