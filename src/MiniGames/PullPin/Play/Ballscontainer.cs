namespace Tambor.pinminigame;

/// <summary>
/// The root of a layout, whose balls are its children: it counts the balls in the cup, judges the level on them, and
/// loses it once the balls run and a pause between two of them grows too long.
/// </summary>
/// <param name="layoutnum">Which layout this is, which judges it when no game is around it, as in a trial.</param>
public sealed class Ballscontainer(int layoutnum, int pins) : Component
{
    public const float PauseSeconds = 5;

    public List<Ball> Balls { get; } = [];

    public int ballcount { get; private set; }

    /// <summary>The balls counted in the cup; the level is judged on this.</summary>
    public int inCup { get; private set; }

    /// <summary>The share shown, for what reads it; it is not judged, since its float sum misses exact thresholds.</summary>
    public float innum { get; private set; }

    public Label? numtext { get; init; }

    public float timetowait { get; init; } = PauseSeconds;

    public float timmer { get; private set; }

    public bool hasin { get; private set; }

    public bool ballstart { get; private set; }

    /// <summary>The level is won.</summary>
    public bool ballend { get; private set; }

    /// <summary>The level is lost: a late ball neither wins it nor loses it again.</summary>
    public bool ballfailed { get; private set; }

    public Buttommanager? buttom { get; private set; }

    public Gamecontroler? controler { get; private set; }

    public int pinnum { get; private set; } = pins;

    int gamelevel => controler?.gamelevel ?? layoutnum;

    bool IsOver => ballend || ballfailed;

    public void addball()
    {
        inCup++;
        innum += 100f / ballcount;
        if (!IsOver)
        {
            if (PinShare.IsWon(inCup, ballcount, gamelevel))
            {
                buttom?.wingame();
                (ballstart, ballend) = (false, true);
                MiniAudioManager.Existing?.PlayOneShot(PinSounds.Clear);
            }
            else
            {
                // The first ball in the cup starts the pause timer, even while pins remain.
                ballstart = true;
            }
        }

        ShowProgress();
        (hasin, timmer) = (true, 0);
    }

    /// <summary>Stops the pause timer.</summary>
    public void stopall() => ballstart = false;

    /// <summary>One pin fewer; the last starts the pause timer, unless the level is already decided.</summary>
    internal void pinpulled()
    {
        pinnum--;
        if (pinnum == 0 && !IsOver) ballstart = true;
    }

    protected override void OnStart()
    {
        (buttom, controler) = (Buttommanager.Existing, Gamecontroler.Existing);
        foreach (var child in Node.Children)
        {
            if (child.Find<Ball>() is { } ball) Balls.Add(ball);
        }

        ballcount = Balls.Count;
        ShowProgress();
    }

    protected override void OnFrame()
    {
        if (!ballstart) return;
        if (hasin)
        {
            (hasin, timmer) = (false, 0);
            return;
        }

        timmer += Time.Delta;
        if (timmer <= timetowait) return;
        (ballstart, ballfailed) = (false, true);
        buttom?.failedgame();
    }

    void ShowProgress()
    {
        if (numtext is not null) numtext.Text = PinShare.Text(inCup, ballcount, gamelevel);
    }
}
