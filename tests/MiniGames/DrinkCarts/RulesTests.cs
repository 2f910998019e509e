/*
 * Pins down the rules of the drink-cart game without playing its scene. The first tests cover the
 * data side: choosing a board, parsing the level table, dealing carts and orders, and the list
 * helpers. The later ones feed carts by colour to an OrderSim and inspect its Book, whose
 * cashiers, waiting slots and swept list carry state from one Leave to the next, so the sequence
 * of calls in each test matters. Random steps take a seeded Dice, which makes each deal
 * repeatable.
 */
using Tambor.YLPXC;
using static Tambor.YLPXC.ColorEnum;

namespace Tambor.Tests.MiniGames.DrinkCarts;

public sealed class RulesTests
{
    /// <summary>
    /// With five boards the cycle runs over boards 2 to 5, so it has length four: level 6 gives 2,
    /// level 9 gives 5, level 10 is back at 2 and level 12 gives 4. A single board leaves nothing
    /// to cycle through and is used for each level.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(5, 5, 5)]
    [InlineData(6, 5, 2)]
    [InlineData(9, 5, 5)]
    [InlineData(10, 5, 2)]
    [InlineData(12, 5, 4)]
    [InlineData(7, 1, 1)]
    public void Levels_past_the_last_board_cycle_through_all_but_the_first(int level, int templates, int expected) =>
        Assert.Equal(expected, Deal.TemplateOf(level, templates));

    [Fact]
    public void The_table_reads_its_rows_and_skips_blank_lines_and_carriage_returns()
    {
        using var game = Headless.Home();
        // A row is the level, a comma, then groups split by semicolons with numbers split by
        // spaces. The last row also shows that a further comma field, here x, is ignored.
        var rows = Read("header\r\n3,1 2;2 3 1;3\r\n\n7,3 3 1;2 3,x\n\n");

        Assert.Equal([3, 7], rows.Select(row => row!.level));
        Assert.Equal([[1, 2], [2, 3, 1], [3]], rows[0]!.colorNumArr);
        Assert.Equal([[3, 3, 1], [2, 3]], rows[1]!.colorNumArr);
    }

    /// <summary>
    /// The three rows lack the comma, hold an empty group and hold something that is not a number.
    /// </summary>
    [Theory]
    [InlineData("1;2")]
    [InlineData("1,1 2;;3")]
    [InlineData("1,1 x")]
    public void A_broken_row_is_refused_with_a_log_line_and_the_rows_after_it_keep_their_places(string bad)
    {
        using var game = Headless.Home();
        var rows = Read($"h\n1,1\n{bad}\n3,1 2\n");

        Assert.Equal([1, null, 3], rows.Select(row => row?.level));
        Assert.StartsWith("levels.txt, line 3 is refused", Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void Each_group_takes_its_own_orders_colours_and_carries_its_last_carts_over()
    {
        // Three carts make an order. The first group's four carts hold the green order and one
        // cart of the red order, whose other two carts fall to the second group.
        var (carts, orders) = Deal.Make([4, 2], new LevelInfo(1, [[1], [2]]), new Dice(1));

        Assert.Equal([[Green], [Red]], orders);
        Assert.Equal([Green, Green, Green, Red], carts[0]);
        Assert.Equal([Red, Red], carts[1]);
    }

    [Fact]
    public void Orders_beyond_the_listed_numbers_are_drawn_from_them()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            // Nine carts need three orders but only two numbers are listed, so the third order
            // repeats blue or green, and that colour then has six carts.
            var (carts, orders) = Deal.Make([9], new LevelInfo(1, [[3, 1]]), new Dice(seed));
            Assert.Equal(3, orders[0].Count);
            Assert.Contains(Blue, orders[0]);
            Assert.Contains(Green, orders[0]);
            Assert.All(orders[0].Distinct(), colour => Assert.Equal(3 * orders[0].Count(order => order == colour), carts[0].Count(cart => cart == colour)));
        }
    }

    [Fact]
    public void The_shuffle_keeps_the_entries_and_can_leave_the_last_in_place()
    {
        // One seed proves nothing about the last place, so the flag gathers over fifty seeds; a
        // shuffle that always moved the last entry would fail here.
        var lastStayed = false;
        for (var seed = 0; seed < 50; seed++)
        {
            var list = ListKit.ShuffleList([1, 2, 3, 4], new Dice(seed));
            Assert.Equal([1, 2, 3, 4], list.Order());
            lastStayed |= list[^1] == 4;
        }

        Assert.True(lastStayed);
        Assert.Equal([7], ListKit.ShuffleList([7], new Dice(0)));
    }

    [Fact]
    public void A_clone_shares_no_list_with_its_original()
    {
        List<List<ColorEnum>> original = [[Red, Blue], [Green]];
        var copy = ListKit.Clone(original);
        // Adding to an inner list tests the inner copies, and removing a group tests the outer
        // one.
        copy[0].Add(Pink);
        copy.RemoveAt(1);

        Assert.Equal([[Red, Blue], [Green]], original);
        Assert.Equal([[Red, Blue, Pink]], copy);
    }

    /// <summary>
    /// Red and blue both occur twice; blue reaches two first, but red was met first and wins. An
    /// empty list gives green.
    /// </summary>
    [Fact]
    public void The_most_frequent_value_goes_to_the_first_met_on_a_tie() =>
        Assert.Equal((Red, Green), (ListKit.FindMaxOccurrence([Red, Blue, Blue, Red]), ListKit.FindMaxOccurrence(new List<ColorEnum>())));

    /// <summary>
    /// The second red order is passed over because a red box is already open, so blue takes the
    /// second cashier and the red stays in the book.
    /// </summary>
    [Fact]
    public void A_second_order_of_an_open_colour_waits_while_another_colour_opens()
    {
        var sim = new OrderSim();
        sim.Book.InitOrder([[Red, Red, Blue]]);

        Assert.Equal([Red, Blue], sim.Book.Cashiers.Take(2).Select(cashier => cashier.Colour));
        Assert.Equal([[Red]], sim.Book.OrderEnums);
    }

    [Fact]
    public void A_closed_box_frees_its_cashier_for_the_next_order_even_of_the_same_colour()
    {
        var sim = new OrderSim();
        sim.Book.InitOrder([[Red, Blue, Red]]);
        // Three reds fill and close the first box, which lets the waiting red order open at the
        // same cashier.
        for (var i = 0; i < 3; i++) Assert.True(sim.Leave(Red)!.Value.IsCashier);
        Assert.True(sim.Book.Cashiers[0].IsWork);

        Assert.Equal(Red, sim.Book.Cashiers[0].Colour);
        Assert.Equal(0, sim.Book.Cashiers[0].RealIndex);
        sim.Leave(Blue);
        sim.Leave(Blue);
        sim.Leave(Blue);
        sim.Leave(Red);
        sim.Leave(Red);
        sim.Leave(Red);
        Assert.True(sim.IsWon);
    }

    /// <summary>
    /// Red and blue are open at the start, so green, yellow, green, yellow and purple go to the
    /// waiting slots in that order. Four of them are still no loss; the fifth fills the area.
    /// </summary>
    [Fact]
    public void A_full_waiting_area_with_nothing_that_fits_is_a_loss_and_a_revive_opens_the_most_waiting_colour()
    {
        var sim = new OrderSim();
        sim.Book.InitOrder([[Red, Blue, Green, Yellow, Purple, Green]]);
        sim.Leave(Red);
        foreach (var colour in new[] { Green, Yellow, Green, Yellow })
        {
            Assert.False(sim.Leave(colour)!.Value.IsCashier);
            Assert.False(sim.IsLost);
        }

        sim.Leave(Purple);
        Assert.True(sim.IsLost && sim.Book.IsLost);

        // Green and yellow both wait twice and green came first, so the newly unlocked cashier 2
        // opens green. The greens in slots 0 and 2 are sent to it, which frees room and lifts the
        // loss.
        sim.Book.UnlockCashier();
        Assert.Equal(Green, sim.Book.Cashiers[2].Colour);
        Assert.Equal([(0, 2), (2, 2)], sim.Sends);
        Assert.False(sim.Book.IsLost);
    }

    [Fact]
    public void Swept_carts_fill_the_next_box_of_their_colour_the_latest_first()
    {
        var sim = new OrderSim();
        sim.Book.InitOrder([[Red, Blue], [Green]]);
        sim.Leave(Green);
        sim.Leave(Green);
        // The third sweep is refused because only slots 0 and 1 hold a cart.
        Assert.True(sim.Book.Sweep(0) && sim.Book.Sweep(1) && !sim.Book.Sweep(2));
        Assert.Equal([Green, Green], sim.Book.DestroyList);
        // Closing the red box brings up the green order, whose new box takes both swept carts at
        // once and so starts with two.
        foreach (var colour in new[] { Red, Red, Red })
            sim.Leave(colour);

        Assert.Equal((Green, 2), (sim.Book.Cashiers[0].Colour, sim.Book.Cashiers[0].Index));
        Assert.Empty(sim.Book.DestroyList);
    }

    [Fact]
    public void Orders_are_numbered_in_the_order_they_are_taken_and_a_cleared_book_starts_again_locked_and_empty()
    {
        var sim = new OrderSim();
        sim.Book.InitOrder([[Red, Blue, Green]]);
        Assert.Equal([(1, Red), (2, Blue)], sim.Book.Cashiers.Take(2).Select(cashier => (cashier.Order.id, cashier.Order.type)));
        for (var i = 0; i < 3; i++) sim.Leave(Red);
        Assert.Equal((3, Green), (sim.Book.Cashiers[0].Order.id, sim.Book.Cashiers[0].Colour));
        // A waiting cart and an unlocked cashier give Clear something to empty and something to
        // lock again.
        sim.Leave(Yellow);
        sim.Book.UnlockCashier();

        sim.Book.Clear();
        Assert.Equal((OrderBook.CashierCount - OrderBook.LockedCashiers, 0, 0), (sim.Book.CashierIndex, sim.Book.OrderIndex, sim.Book.OrdersLeft));
        Assert.All(sim.Book.Cashiers, cashier => Assert.False(cashier.IsWork));
        Assert.All(sim.Book.Waittings, slot => Assert.False(slot.IsWork || slot.IsHas));
        sim.Book.InitOrder([[Pink]]);
        Assert.Equal((1, Pink), (sim.Book.Cashiers[0].Order.id, sim.Book.Cashiers[0].Colour));
    }

    /// <summary>
    /// Parses the given text through the same reader and row parser as the level table; the file
    /// name only labels the log lines. A refused row comes back as null.
    /// </summary>
    static LevelInfo?[] Read(string text) => TableReader.ReadInPlace(LevelTable.File, text, LevelTable.HeaderLines, LevelTable.ParseRow);
}
