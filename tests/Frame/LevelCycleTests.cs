namespace Tambor.Tests.Frame;

public sealed class LevelCycleTests
{
    /// <summary>Each rule over its count, and for each level number from 1 on the places that it plays.</summary>
    public static TheoryData<string, int, int[]> Cases => new()
    {
        // Car parks of five and four templates, bears' pictures, balloons' fifteen layouts, the jigsaw's templates.
        { nameof(LevelCycle.InTurn), 5, [0, 1, 2, 3, 4, 0, 1] },
        { nameof(LevelCycle.InTurn), 4, [0, 1, 2, 3, 0] },
        // The save-manager frame, pencils and the runners: level 1 plays the second, and the first comes after the last.
        { nameof(LevelCycle.ByNumber), 5, [1, 2, 3, 4, 0, 1] },
        { nameof(LevelCycle.ByNumber), 1, [0, 0, 0] },
        // Drink carts and group drag with five templates: level 6 plays template 2 and level 10 template 2 again.
        { nameof(LevelCycle.FirstOnce), 5, [0, 1, 2, 3, 4, 1, 2, 3, 4, 1, 2, 3] },
        { nameof(LevelCycle.FirstOnce), 1, [0, 0, 0] },
        // The car escape: level 1 plays entry 0, levels 2 to 10 entries 1 to 9, and level 11 entry 1 again.
        { nameof(LevelCycle.FirstOnce), 10, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 1, 2] },
        // The crowd grid's list from level 3 on; levels 1 and 2 have their own records.
        { nameof(LevelCycle.FromThird), 3, [0, 0, 0, 1, 2, 0, 1] },
        // The rope: past the list, the last template again.
        { nameof(LevelCycle.LastRepeats), 3, [0, 1, 2, 2, 2] },
    };

    [Theory, MemberData(nameof(Cases))]
    public void Each_rule_plays_the_places_that_its_game_gives(string rule, int count, int[] places)
    {
        Func<int, int, int> pick = rule switch
        {
            nameof(LevelCycle.InTurn) => LevelCycle.InTurn,
            nameof(LevelCycle.ByNumber) => LevelCycle.ByNumber,
            nameof(LevelCycle.FirstOnce) => LevelCycle.FirstOnce,
            nameof(LevelCycle.FromThird) => LevelCycle.FromThird,
            _ => LevelCycle.LastRepeats,
        };
        Assert.Equal(places, Enumerable.Range(1, places.Length).Select(level => pick(level, count)));
    }

    [Fact]
    public void Worked_examples_hold()
    {
        // Drink carts: five templates and the saved level 12 play template 4. Umbrella queues with ten rows: levels 11, 19
        // and 20 play rows 2, 10 and 2.
        Assert.Equal((3, 1, 9, 1), (LevelCycle.FirstOnce(12, 5), LevelCycle.FirstOnce(11, 10), LevelCycle.FirstOnce(19, 10),
            LevelCycle.FirstOnce(20, 10)));
        // The main puzzle counts its levels from 0: with 50 records, level 50 is record 1.
        Assert.Equal((49, 1), (LevelCycle.FirstOnce(49 + 1, 50), LevelCycle.FirstOnce(50 + 1, 50)));
        Assert.Equal([false, false, false, false, true, false, true], new[] { 0, 1, 2, 4, 5, 6, 10 }.Select(LevelCycle.EveryFifth));
        // A new backdrop every ten levels, from 0; a crowd-grid station every five, of two.
        Assert.Equal([0, 0, 1, 2, 0], new[] { 0, 9, 10, 29, 30 }.Select(level => LevelCycle.InStretches(level, 10, 3)));
        Assert.Equal([0, 1, 0], new[] { 4, 5, 10 }.Select(level => LevelCycle.InStretches(level, 5, 2)));
    }

    [Fact]
    public void A_number_below_the_first_never_picks_outside_the_list_and_an_empty_list_is_refused()
    {
        Assert.Equal([0, 0, 0, 3, 0], new[]
        {
            LevelCycle.InTurn(0, 5), LevelCycle.FirstOnce(-4, 5), LevelCycle.FromThird(1, 4), LevelCycle.ByNumber(-1, 4),
            LevelCycle.LastRepeats(0, 2),
        });
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelCycle.InTurn(1, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelCycle.FirstOnce(1, 0));
    }
}
