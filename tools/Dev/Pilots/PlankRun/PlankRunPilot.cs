using Tambor.CZPK;

namespace Tambor.Dev;

/// <summary>
/// Finds the lanes that win a track by its arithmetic, then holds the finger down and drags sideways to steer the car into
/// each row's lane as it comes, letting go and pressing again near the screen's edge, and lifting it while the car lays a
/// bridge, when it cannot be steered.
/// </summary>
public sealed class PlankRunPilot() : MiniGamePilot(PlankRunGame.HostId)
{
    public override bool RunsOnItsOwn => true;

    /// <summary>Where the finger goes down: the road below the car, clear of every button.</summary>
    static readonly Vector2 Home = new(540, 700);

    /// <summary>The finger is lifted and put back at home before it would leave this band of the screen.</summary>
    const float LeftEdge = 140, RightEdge = 940;

    /// <summary>How far past a row's last thing the car's middle must be for its back to have cleared it.</summary>
    const float Clear = 1.3f;

    /// <summary>The drag of a frame that moves the car its most, and the units of sideways travel a pixel gives.</summary>
    const float MostPixels = 15, UnitsPerPixel = 0.01f;

    /// <summary>Closer than this to the lane's middle is in it.</summary>
    const float InLane = 0.02f;

    /// <summary>Long enough for the longest track.</summary>
    const float MostSeconds = 80;

    public override int Levels => PlankLevel.All.Count;

    public override int BusiestLevel => 5;

    public override int GesturesToMidPlay => 1;

    /// <summary>The scene's own check of track <paramref name="level"/>, counted from 1.</summary>
    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(level, PlankLevel.All[level - 1]);

    public override Solution? Solve(int level, int seed) => Solution.Of(PlankRoute.Best(PlankLevel.All[level - 1]),
        () => new PlankRoute.Driving(PlankLevel.All[level - 1], PlankRoute.Rows(PlankLevel.All[level - 1])), (drive, lane) => drive.Take(lane),
        drive => drive.IsWon);

    public override void Reach(KeyValueStore save, int level) => save.SetInt(CZPKGameManager.Saved.Key, level);

    public override void Win(Player player)
    {
        Drive(player, PlankRoute.Best);
        player.WaitUntil(() => player.Sees("WinPanel"), 5);
    }

    public override void Next(Player player) => player.Click("NextLevelBtn");

    public override void TourScreens(Player player)
    {
        player.Click("MainBtn");
        player.Shot("settings");
        player.Click("btn_Play");

        Drive(player, Losing);
        player.WaitUntil(() => player.Sees("FailPanel"), 5);
        player.Shot("lost");
        player.Click("ReStartBtn");
    }

    /// <summary>The first route that reaches a gap short of planks.</summary>
    public static Lane[]? Losing(PlankLevel level)
    {
        var rows = PlankRoute.Rows(level);
        return PlankRoute.Routes(rows.Count).FirstOrDefault(lanes => !PlankRoute.Drive(level, rows, lanes).Won);
    }

    /// <summary>Steers along a route until the run is decided.</summary>
    public static void Drive(Player player, Func<PlankLevel, Lane[]?> route)
    {
        player.WaitUntil(() => CZPKGameManager.Existing?.Carmove is not null);
        var game = CZPKGameManager.Instance;
        var track = game.Track!;
        var rows = PlankRoute.Rows(track);
        var lanes = route(track) ?? throw player.Failure($"No route wins {track.Name}.");
        var (finger, held) = (Home, true);
        player.Press(finger);
        var miss = Pointer.Position.X - finger.X;
        for (var frame = 0; frame < MostSeconds * Time.FramesPerSecond && !game.IsOver; frame++)
        {
            if (game.Carmove is not { } car) break;
            if (car.TakeControll)
            {
                if (held) player.Release();
                else player.Step();
                held = false;
                continue;
            }

            if (!held)
            {
                player.Press(finger = Home);
                (held, miss) = (true, Pointer.Position.X - finger.X);
                continue;
            }

            var (x, z) = (car.Node.Position.X, car.Node.Position.Z);
            // A person sees the track ahead and starts a turn a reaction before the car gets there.
            var seen = z + (player.Pace == Pace.Human ? car.ForwordSpeed * Hand.Reaction : 0);
            var row = rows.FindIndex(row => row.End + Clear > seen);
            // Steering by where the finger's travel still to come will take the car keeps a lagging hand from swinging it.
            var coming = (finger.X + miss - Pointer.Position.X) * UnitsPerPixel;
            var gap = row < 0 ? 0 : PlankTrack.XOf(lanes[row]) - x - coming;
            var pixels = MathF.Abs(gap) < InLane ? 0 : Math.Clamp(gap / UnitsPerPixel, -MostPixels, MostPixels);
            if (finger.X + pixels is < LeftEdge or > RightEdge)
            {
                player.Release();
                player.Press(finger = Home);
                miss = Pointer.Position.X - finger.X;
                continue;
            }

            finger.X += pixels;
            player.MoveTo(finger);
        }

        if (held) player.Release();
    }
}
