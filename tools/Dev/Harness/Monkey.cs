namespace Tambor.Dev;

/// <summary>Presses, drags and double-clicks at random in one game, wanders out of it and comes back.</summary>
public sealed class Monkey
{
    const float LongestVisit = 150;
    const float LongestStrollAtHome = 20;
    const float LongestDoze = 45;
    const float WinFirstChance = 0.2f;

    readonly Player player;
    readonly Dice dice;

    Monkey(Player player, Dice dice)
    {
        this.player = player;
        this.dice = dice;
    }

    Vector2 Anywhere => new(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height));

    /// <summary>Throws on an exception in the game, or when there is no way home. Returns a line about the run.</summary>
    public static string Play(Pilot pilot, int seed, float minutes)
    {
        var dice = new Dice(seed);
        var save = new KeyValueStore();
        pilot.Reach(save, dice.Range(1, pilot.Levels + 1));
        using var player = Headless.Home(save, seed);
        var monkey = new Monkey(player, dice);
        var end = Time.UnscaledElapsed + minutes * 60;
        var visits = 0;
        for (; Time.UnscaledElapsed < end; visits++)
        {
            pilot.Enter(player);

            // Random input seldom wins, and the screens after a win need their share of abuse too.
            if (visits == 0 && dice.Chance(WinFirstChance)) pilot.Win(player);
            monkey.Act(until: MathF.Min(end, Time.UnscaledElapsed + dice.Range(1, LongestVisit)));
            WayHome.Take(player);
        }

        return $"{pilot.Id} seed {seed}: {player.Gestures} gestures in {visits} visits, no fault, home again";
    }

    void Act(float until)
    {
        while (Time.UnscaledElapsed < until)
        {
            if (WayHome.IsHome) until = MathF.Min(until, Time.UnscaledElapsed + dice.Range(0, LongestStrollAtHome));
            Act();
        }
    }

    void Act()
    {
        switch (dice.Range(0, 200))
        {
            case < 70: player.Tap(APiece()); break;
            case < 100: player.Tap(Anywhere); break;
            case < 110: player.DoubleTap(APiece()); break;
            case < 145: Swipe(APiece()); break;
            case < 165: player.Tap(AControl()); break;
            case < 177: player.DoubleTap(AControl()); break;
            case < 180: player.Scroll(Anywhere, dice.Range(-8, 8)); break;
            case < 182: player.Type("猴 x\b1"); break;
            case < 199: player.Run(dice.Range(0, 4f)); break;
            default: player.Run(dice.Range(0, LongestDoze)); break;
        }
    }

    void Swipe(Vector2 from)
    {
        var reach = new Vector2(dice.Range(-1f, 1), dice.Range(-1f, 1)) * Screen.Centre;
        player.Drag(from, from + reach, dice.Range(0.02f, 0.6f));
    }

    Vector2 APiece() => Camera.FindMain() is null
        ? Anywhere
        : OneOf(Sight.Live<Collider>().Concat<Component>(Sight.Live<Collider2D>()).Select(collider => collider.Node));

    Vector2 AControl() => OneOf(Sight.Controls());

    Vector2 OneOf(IEnumerable<Node> nodes) =>
        nodes.Select(Sight.PointOf).Where(Screen.Area.Contains).ToList() is [_, ..] points ? dice.Pick(points) : Anywhere;
}
