/*
 * Plays the game headless, from swipes and clicks down to direct calls on carts and managers. The
 * constructor enters the game and runs it for half a second; xUnit makes a new instance for each
 * test, so each has its own player, and Dispose ends it. Level.Snapshot gives the board as a grid,
 * by which a test picks a cart whose outcome is known beforehand. It then lets game time run and
 * compares the carts, the order book or the panels with that forecast.
 */
using Tambor.StandIns;
using Tambor.YLPXC;

namespace Tambor.Tests.MiniGames.DrinkCarts;

/// <summary>A player in the first level.</summary>
public sealed class PlayTests : IDisposable
{
    readonly Player game = Headless.Home();

    public PlayTests()
    {
        HubWay.Enter(game, DrinkCartsGame.HostId);
        game.Run(0.5f);
    }

    static LevelManager Level => LevelManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The index must be set before the restart, which builds that level's board. Read Level.Carts
    /// only after this call, so that the carts are those of the new board.
    /// </summary>
    Lanes OnBoard(int level)
    {
        Level.LevelIndex = level;
        Level.RestartLevel();
        game.Step(1);
        return Level.Snapshot();
    }

    [Fact]
    public void The_carts_stand_under_a_parent_turned_by_90_degrees_and_a_swipe_along_one_sends_it_out_along_its_lane()
    {
        Assert.Equal(90, Level.CurrentLevel![CartScene.CartParent].Euler.Y, tolerance: 0.01f);
        var cart = Level.Carts[0];
        var forward = Level.Snapshot().WayOut(cart.Index)!.Value;
        var start = cart.Node.Position;
        var from = DrinkCartsPilot.PointOf(cart);
        // The way of the swipe on the screen: a point one step along the cart's way out is
        // projected, and the pressed point taken from it. WayOut speaks in the lane's sense and
        // DirOf in the cart's, so the comparison converts: if LaneForward(true) is false and the
        // way out is true, the cart leaves backwards.
        var along = Camera.Main.WorldToScreen(cart.Node.Position + Vector3.Up * 0.8f + cart.DirOf(cart.LaneForward(true) == forward)) - from;
        game.Press(from);
        // The finger moves 12 and is not lifted: the cart must set off during the press.
        game.MoveTo(from + Vector2.Normalize(along) * 12);
        game.Step(3);

        Assert.True(cart.IsGone);
        var moved = Vector3.Normalize(cart.Node.Position - start);
        // The absolute value, as the cart may leave either way; 1 means it moved parallel to its
        // lane.
        Assert.Equal(1, MathF.Abs(Vector3.Dot(moved, cart.DirOf(true))), tolerance: 0.01f);
    }

    [Fact]
    public void The_first_level_shows_one_hint_at_a_time_each_step_s_tip_and_then_its_hand_until_the_guide_ends()
    {
        var panel = MainPanel.Panel;
        string[] hints = ["Hint", "GuidePanel/GuideText", "GuidePanel/Hand"];
        void Frames(float seconds)
        {
            // Goes one step at a time and looks after each, so that two hints showing together for
            // a single step are caught.
            for (var t = 0f; t < seconds; t += 1 / 60f)
            {
                game.Step(1);
                Assert.True(hints.Count(path => panel.Node[path].IsLive) <= 1, "two hints show at once");
            }
        }

        for (var step = 0; step < 3; step++)
        {
            Assert.Equal("GuideText", panel.Showing?.Name);
            Frames(MainPanel.TipSeconds + 0.1f);
            Assert.Equal("Hand", panel.Showing?.Name);

            // The guide's carts are the first three of the first group, in order. The way out is
            // asked afresh each time, because the carts before have left the board by then.
            var cart = Level.CartBehaviours[0][step];
            cart.MoveToForward(cart.LaneForward(true) == Level.Snapshot().WayOut(cart.Index));
            Frames(0.5f);
        }

        Assert.Null(panel.Showing);
    }

    [Fact]
    public void A_cart_drives_up_to_a_wall_and_bumps_and_swiped_again_only_bumps_in_place_with_no_vibration()
    {
        var felt = new List<int>();
        YLPXCSDK.Instance.Listeners.RegisterVibrate(felt.Add);
        var lanes = OnBoard(4);
        // Needs at least one free cell behind the cart: with none it would bump in place at once
        // and the drive could not be measured.
        var cart = Level.Carts.First(cart => lanes.Look(cart.Index, cart.LaneForward(false)) is { Blocker: Blocker.Wall, Cells: > 0 });
        var (cells, _, _) = lanes.Look(cart.Index, cart.LaneForward(false));
        var start = cart.Node.Position;

        cart.MoveToForward(false);
        game.Run(1);
        // The cart covers just the free cells, so two of them would be 2 * Yard.Cell, and comes to
        // rest StopGap short of the wall.
        Assert.Equal(cells * Yard.Cell, Vector3.Distance(start, cart.Node.Position), tolerance: 0.01f);
        Assert.Equal(Yard.StopGap, cart.Probe(false)!.Value.Gap, tolerance: 0.01f);
        Assert.Equal([1], felt);

        // No free cell is left now, so the distance from the start stays the same and the list of
        // vibrations does not grow.
        cart.MoveToForward(false);
        game.Run(1);
        Assert.Equal(cells * Yard.Cell, Vector3.Distance(start, cart.Node.Position), tolerance: 0.01f);
        Assert.Equal([1], felt);
        Assert.False(cart.IsGone || cart.IsMove);
    }

    [Fact]
    public void A_cart_that_drives_into_another_at_right_angles_stops_nose_to_side_and_shakes_it()
    {
        var lanes = OnBoard(4);
        // Tries both directions of each cart for one that has free cells and then meets a cart
        // lying across its lane; a differing AlongX is what makes the right angle.
        var (cart, isForward) = Level.Carts.SelectMany(cart => new[] { (cart, true), (cart, false) })
            .First(pair => lanes.Look(pair.cart.Index, pair.cart.LaneForward(pair.Item2)) is { Blocker: Blocker.Cart, Cells: > 0 } look
                && Level.Carts[look.Other!.Value].AlongX != pair.cart.AlongX);
        var other = Level.Carts[lanes.Look(cart.Index, cart.LaneForward(isForward)).Other!.Value];

        cart.MoveToForward(isForward);
        game.Run(0.25f);
        // Looked at soon after the hit, while the other cart is still shaking, as IsMove is also
        // true during a shake. The next second lets it finish.
        Assert.True(other.IsMove);
        game.Run(1);

        Assert.Equal(Yard.StopGap, cart.Probe(isForward)!.Value.Gap, tolerance: 0.01f);
        Assert.Same(other.Node, cart.Probe(isForward)!.Value.Blocker);
        Assert.False(other.IsMove || other.IsGone);
        // The shake moves the child Body and not the cart's own node, so Body has to return to
        // zero.
        Assert.Equal(Vector3.Zero, other.Node["Body"].LocalPosition);
    }

    [Fact]
    public void A_swipe_across_a_cart_only_shakes_it_and_a_cart_hit_while_it_wobbles_stays_on_its_place()
    {
        // A cart without a way out cannot leave in either direction, so an IsGone at the end would
        // be plainly wrong.
        var cart = Level.Carts.First(cart => Level.Snapshot().WayOut(cart.Index) is null);
        var place = cart.Node.Position;
        var from = DrinkCartsPilot.PointOf(cart);
        // The node's Forward points across the lane; the way a cart drives comes from DirOf.
        var across = Camera.Main.WorldToScreen(cart.Node.Position + Vector3.Up * 0.8f + cart.Node.Forward) - from;
        for (var i = 0; i < 3; i++)
        {
            game.Drag(from, from + Vector2.Normalize(across) * 120, seconds: 0.1f);
            // Hit again every 0.05 seconds, before the last wobble has died down. A wobble that
            // took the shifted place for its rest would leave an offset, which the exact
            // comparisons below would show.
            cart.HitCart(true, cart.DirOf(true));
            game.Run(0.05f);
        }

        game.Run(1);
        Assert.False(cart.IsGone);
        Assert.Equal(place, cart.Node.Position);
        Assert.Equal(Vector3.Zero, cart.Node["Body"].LocalPosition);
        Assert.False(cart.IsMove);
    }

    [Fact]
    public void The_fill_boxes_skill_sends_what_the_board_has_and_always_ends()
    {
        var orders = OrderManager.Instance;
        // Switches off the colliders of all but one cart of the first cashier's colour, so the
        // skill finds a single cart to send. The box ends with RealIndex 1, and the skill must
        // still end.
        foreach (var cart in Level.Carts.Where(cart => cart.colorEnum == orders.Book.Cashiers[0].Colour).Skip(1))
        {
            cart.Node.Get<Collider>().Enabled = false;
        }

        orders.IsSkill = true;
        orders.SkillCompleteOrder();
        game.Run(OrderManager.SkillSeconds + 0.1f);

        Assert.False(orders.IsSkill);
        Assert.Equal(1, orders.Book.Cashiers[0].RealIndex);
    }

    [Fact]
    public void A_loss_that_is_rescued_within_the_second_opens_no_offer()
    {
        var orders = OrderManager.Instance;
        // Called on a fresh board with no cart waiting. The flag goes up at once, but it is down
        // again when the delay has passed, and so no offer opens.
        orders.Lost();
        Assert.True(orders.IsGameOver);
        game.Run(OrderManager.OfferDelay + 0.5f);

        Assert.False(orders.IsGameOver);
        Assert.False(game.Sees("SkillPanel"));
    }

    [Fact]
    public void Declining_the_rescue_fails_the_level_once_and_replay_deals_it_afresh()
    {
        // With isEnd true the panel is the rescue offer, so closing it loses the round.
        SkillPanel.Panel.ShowSkill(3, isEnd: true);
        Assert.True(game.Reads("复活"));
        game.Click("BtnClose");
        Assert.True(game.Sees("FailPanel") && Level.Round.IsLost);
        game.Click("btn_Replay");
        game.Run(0.5f);

        Assert.False(Level.Round.IsOver);
        Assert.Equal(6, Level.Snapshot().Carts.Count);
    }

    [Fact]
    public void Recolouring_deals_the_board_colours_again_among_the_carts_on_it_and_ends()
    {
        OnBoard(4);
        // Sorted, so that only the number of carts of each colour is compared and not which cart
        // has which.
        var colours = Level.Carts.Select(cart => cart.colorEnum).Order().ToList();
        game.Click("SkillBtn1");
        game.Click("SkillBtn");
        // Stops just after the video's end, when the skill has begun and is not yet over.
        game.Run(VideoCard.Seconds + 0.05f);
        Assert.True(OrderManager.Instance.IsSkill);

        game.Run(1.5f);
        Assert.False(OrderManager.Instance.IsSkill);
        Assert.Equal(colours, Level.Carts.Select(cart => cart.colorEnum).Order());
    }

    [Fact]
    public void Clearing_the_queue_sweeps_the_waiting_carts_and_each_later_fills_a_box_of_its_colour()
    {
        OnBoard(4);
        var book = OrderManager.Instance.Book;
        var waiting = ParkOne();
        Assert.Contains(book.Waittings, slot => slot.IsHas);
        var sweeper = Scenes.Active.Root["Shop/SkillCart"];
        Assert.False(sweeper.Active);

        game.Click("SkillBtn3");
        game.Click("SkillBtn");
        // Half a second past the video the sweep is under way; a whole SweepSeconds more sees it
        // finished.
        game.Run(VideoCard.Seconds + 0.5f);
        Assert.True(sweeper.Active);
        game.Run(OrderManager.SweepSeconds);

        Assert.False(sweeper.Active);

        Assert.False(OrderManager.Instance.IsSkill);
        Assert.All(book.Waittings, slot => Assert.False(slot.IsWork || slot.IsHas));
        Assert.False(waiting.Node.Active);
        // The colour of the swept cart is kept here, one entry for one cart, as the box it would
        // have filled still has to be served.
        Assert.Equal([waiting.colorEnum], book.DestroyList);
    }

    [Fact]
    public void A_press_on_the_lock_opens_the_third_cashier_with_the_colour_most_carts_wait_for()
    {
        OnBoard(4);
        // With a single cart waiting, its colour is the one most carts wait for, so the new
        // cashier's colour is known beforehand.
        var waiting = ParkOne();
        var lockNode = Scenes.Active.Root["Shop/Cashiers/Cashier2/Lock"];
        game.Tap(Camera.Main.WorldToScreen(lockNode.Position));
        game.Run(VideoCard.Seconds + 0.5f);

        var book = OrderManager.Instance.Book;
        Assert.Equal(OrderBook.CashierCount, book.CashierIndex);
        Assert.False(lockNode.Active);
        Assert.True(Scenes.Active.Root["Shop/Cashiers/Cashier2/Plus"].Active);
        Assert.Equal(waiting.colorEnum, book.Cashiers[2].Colour);
        // The waiting cart moves to the new cashier by itself, which is why the waiting area is
        // empty below.
        Assert.Equal(1, book.Cashiers[2].RealIndex);
        Assert.DoesNotContain(book.Waittings, slot => slot.IsHas);
    }

    [Fact]
    public void Cans_jump_onto_the_nodes_only_when_there_is_one_for_each()
    {
        var cart = Level.Carts[0];
        var nodes = Enumerable.Range(0, 6).Select(i => Level.CurrentLevel!.Add(new Node($"Anchor{i}").At(i, 0, 0))).ToList();

        // Five nodes are one too few, so no can may move, not even the five that would find a
        // place.
        cart.MoveBottles(nodes[..5]);
        Assert.All(nodes, node => Assert.Empty(node.Children));
        cart.MoveBottles(nodes);
        game.Run(1);

        Assert.All(nodes, node => Assert.Equal(node.Position, Assert.Single(node.Children).Position));
    }

    // Swipes out a cart that no open order takes, and waits until it stands in the waiting area.
    CartBehaviour ParkOne()
    {
        var (lanes, book) = (Level.Snapshot(), OrderManager.Instance.Book);
        // An open cashier of the cart's colour that has room would take it straight away, so such
        // carts are passed over.
        var cart = Level.Carts.First(cart => lanes.WayOut(cart.Index) is not null
            && !book.Cashiers.Any(cashier => cashier.HasRoom && cashier.Colour == cart.colorEnum));
        DrinkCartsPilot.Swipe(game, cart, cart.LaneForward(true) == lanes.WayOut(cart.Index));
        game.WaitUntil(() => book.Waittings.Any(slot => slot.IsHas), seconds: 10);
        return cart;
    }
}
