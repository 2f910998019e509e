namespace Tambor.Tests.Endurance;

/// <summary>The short form of <c>./dev soak</c>.</summary>
public class LeakTests
{
    const int Times = 4;

    public static TheoryData<string> Ids => [.. Pilots.Ids];

    [Theory, MemberData(nameof(Ids))]
    public void Visits_and_restarts_leave_nothing_behind(string id)
    {
        Soak.Visits(Pilots.For(id), Times);
        Soak.Restarts(Pilots.For(id), Times);
    }

    /// <summary>
    /// Every game in one run, as a player who keeps the game open goes round them: once a game has been left, nothing of its
    /// scene may still be reachable, or each game would keep its last level in memory for as long as the game runs.
    /// </summary>
    [Fact]
    public void A_game_that_is_left_is_let_go()
    {
        var save = new KeyValueStore();
        var pilots = Pilots.Ids.Select(Pilots.For).ToList();
        foreach (var pilot in pilots) pilot.Reach(save, pilot.BusiestLevel);
        using var player = Headless.Home(save);
        var parts = new List<(string Game, WeakReference Part)>();
        foreach (var pilot in pilots)
        {
            pilot.Enter(player);
            Note(pilot.Id);
            try
            {
                pilot.Win(player);
            }
            catch (DealtLossException)
            {
            }

            player.Run(1);
            Note(pilot.Id);
            WayHome.Take(player);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // The main game's pools keep what is parked in them across scenes, as they are meant to.
        var kept = parts.Where(part => part.Part.Target is Component { Node: var node } && node.FindAbove<ObjectPools>() is null)
            .GroupBy(part => part.Game)
            .Select(game => $"{game.Key}: {string.Join(", ", game.Select(part => part.Part.Target!.GetType().Name).Distinct().Order().Take(8))}")
            .ToList();
        Assert.True(kept.Count == 0, $"Left games are still in memory:\n{string.Join('\n', kept)}\nheld by:\n"
            + string.Join('\n', Census.Of(player.Runtime).HeldDead));

        void Note(string game) => parts.AddRange(Scenes.Active.Root.AllBelow<Component>().Select(part => (game, new WeakReference(part))));
    }

    [Fact]
    public void The_census_finds_a_forgotten_listener_and_what_it_holds()
    {
        using var game = Headless.Bare();
        var before = Census.Of(game.Runtime);
        var node = Scenes.Active.Add(new Node("gone"));
        Speaker.Heard += _ => node.Active = false;
        node.Destroy();

        var after = Census.Of(game.Runtime);

        Assert.Equal(before.Totals.GetValueOrDefault("listeners") + 1, after.Totals["listeners"]);
        Assert.Contains(nameof(Speaker.Heard), Assert.Single(after.HeldDead));
    }
}
