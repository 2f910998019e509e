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
