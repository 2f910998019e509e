/*
 * Checks that trails emit only while a move runs, by stepping a one-second move in a bare headless
 * game and looking at the particles midway, after the end and within the arrival callback.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

public class TrailsTests
{
    static readonly ParticleStyle Dust = new() { Rate = 20, Life = (0.5f, 0.5f), Speed = (1, 1) };

    [Fact]
    public void Trails_stream_from_the_start_of_a_move_until_it_arrives_and_are_off_for_what_runs_on_arrival()
    {
        using var game = Headless.Bare();
        Particles[] trails = [new(Dust) { Emitting = false }, new(Dust) { Emitting = false }];
        var car = Scenes.Active.Add(new Node("Car", new Node("Left", trails[0]), new Node("Right", trails[1])));
        // Starts true, so the last check also fails if the callback never runs.
        var seenOnArrival = true;

        car.MoveTo(new Vector3(4, 0, 0), 1).Trailing(trails).OnComplete(() => seenOnArrival = trails[0].Emitting || trails[1].Emitting);
        game.Run(0.5f);
        Assert.All(trails, trail => Assert.True(trail.Emitting));

        game.Run(0.6f);
        Assert.All(trails, trail => Assert.False(trail.Emitting));
        Assert.False(seenOnArrival);
    }
}
