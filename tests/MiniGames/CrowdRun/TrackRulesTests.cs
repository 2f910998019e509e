using Tambor.RunnerM;

namespace Tambor.Tests.MiniGames.CrowdRun;

/// <summary>The gates' arithmetic, the crowd's size, and the proof of every shipped track by all its choices of gates.</summary>
public sealed class TrackRulesTests
{
    [Theory]
    [InlineData(12, "chu", 5, 2)]
    [InlineData(12, "cheng", 0, 0)]
    [InlineData(12, "chu", 0, 0)]
    [InlineData(-7, "chu", 2, -3)]
    [InlineData(12, "jian", 20, -8)]
    [InlineData(200, "cheng", 3, 600)]
    [InlineData(12, "jia", 0, 12)]
    [InlineData(int.MaxValue, "jia", 1, int.MinValue)]
    public void A_gate_does_32_bit_arithmetic_that_truncates_and_divides_by_zero_to_zero(int n, string op, int number, int expected) =>
        Assert.Equal(expected, GateMath.Calculate(op, number, n));

    [Fact]
    public void An_unknown_operation_has_no_result_and_counts_are_held_within_the_crowd()
    {
        Assert.Null(GateMath.Calculate("mod", 3, 12));
        Assert.Equal((0, 250, 17), (CrowdSize.Limit(-8), CrowdSize.Limit(600), CrowdSize.Limit(17)));
        Assert.Equal(0.287f, CrowdSize.RadiusAt(1), 3);
        Assert.Equal(3.218f, CrowdSize.RadiusAt(250), 3);
    }

    public static TheoryData<int> Tracks => [.. Enumerable.Range(0, CrowdTrack.All.Count)];

    /// <summary>Some way through the gates reaches the target, and not every way does, so the choice matters.</summary>
    [Theory]
    [MemberData(nameof(Tracks))]
    public void Every_track_is_won_by_some_choice_of_gates_and_lost_by_others(int index)
    {
        var track = CrowdTrack.All[index];
        var choices = GateChoices.All(track);

        Assert.Contains(choices, choice => choice.Count >= track.Target);
        Assert.Contains(choices, choice => choice.Count < track.Target);
        Assert.Equal(GateChoices.Best(track).Count, choices.Max(choice => choice.Count));
    }

    /// <summary>The first level plays the second track; each level after it asks for more, over more gates.</summary>
    [Fact]
    public void The_tracks_rise_in_difficulty_from_the_first_level()
    {
        var inPlay = Enumerable.Range(1, CrowdTrack.All.Count).Select(level => CrowdTrack.Of(level)).ToList();

        Assert.Equal("Meadow", inPlay[0].Name);
        Assert.True(inPlay.Zip(inPlay.Skip(1)).All(pair => pair.First.Target < pair.Second.Target));
        Assert.True(inPlay.Zip(inPlay.Skip(1)).All(pair => pair.First.Gates.Length <= pair.Second.Gates.Length));
        Assert.True(inPlay.Zip(inPlay.Skip(1)).All(pair => pair.First.Hazards.Length <= pair.Second.Hazards.Length));
    }

    /// <summary>A full crowd is wider than the reach of its centre, so walls hold the figures that would fall off.</summary>
    [Fact]
    public void The_walls_hold_a_full_crowd_on_the_road()
    {
        Assert.True(TrackScene.SideReach + CrowdSize.RadiusAt(CrowdSize.MaxUnitCount) > TrackScene.Wall);
        Assert.True(TrackScene.Wall < TrackArt.RoadWidth / 2);
    }
}
