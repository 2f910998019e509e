/*
 * Makes one stop for each distinct tour level of a pilot, and photographs that level at its start
 * and during play.
 */
namespace Tambor.Dev;

/// <summary>The tour of one level of a game, played by its pilot.</summary>
sealed class GameTour : TourStop
{
    readonly Pilot pilot;
    readonly int level;

    GameTour(Pilot pilot, int level)
    {
        this.pilot = pilot;
        this.level = level;
    }

    public override string Id => pilot.Id;

    public static IEnumerable<TourStop> Of(Pilot pilot) => pilot.TourLevels.Distinct().Select(level => new GameTour(pilot, level));

    public override void Prepare(KeyValueStore save) => pilot.Reach(save, level);

    public override void Visit(Player player)
    {
        WayHome.Await(player);
        pilot.Enter(player);
        player.Shot($"level{level}-start", settle: 1.5f);

        // Gestures count from the player's beginning, so the target is too: after 4 gestures, with
        // 6 to mid-play, the picture is taken at the 10th.
        var midPlay = player.Gestures + pilot.GesturesToMidPlay;
        player.Gestured += () =>
        {
            if (player.Gestures == midPlay) player.Shot($"level{level}-play", settle: 0.15f);
        };
        pilot.Win(player);
        // The handler stays subscribed, and a level won early must not have its play picture taken
        // on a later screen.
        midPlay = 0;
        if (level != pilot.TourLevels.First()) return;

        player.Shot($"level{level}-end");
        pilot.Next(player);
        pilot.TourScreens(player);
    }
}
