namespace Tambor.MiniGames;

/// <summary>
/// The few ways in which games' results differ: how long after the outcome its panel shows, whether time stops under it,
/// its sounds, the loss's reason, where the developer's list of levels stands, and the names of the panels and buttons.
/// </summary>
public sealed record ResultStyle
{
    /// <summary>The results at once, with no sound of their own and time running: the game sounds them.</summary>
    public static readonly ResultStyle Standard = new();

    /// <summary>Seconds from the outcome to its panel; a level left or started again meanwhile shows nothing.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds from a loss to its panel, where they differ from the win's <see cref="Delay"/>.</summary>
    public float? LossDelay { get; init; }

    /// <summary>Time stands still under a panel, until the next level is built or the game is left.</summary>
    public bool StopsTime { get; init; }

    public ClipRes? WinSound { get; init; }

    public ClipRes? LoseSound { get; init; }

    public (string Text, string English) LossReason { get; init; } = ("差一点就成功了", "So close!");

    /// <summary>The win's own prize and words, in place of the trophy, the cheer and the confetti.</summary>
    public (Picture Picture, string Text, string English)? Prize { get; init; }

    /// <summary>A still picture over the loss's reason, in place of the crying face that pulses.</summary>
    public Picture? LossPicture { get; init; }

    /// <summary>Where the developer's list of levels stands; the top left corner unless a banner fills the top row.</summary>
    public (Vector2 Anchor, float X, float Y) Picker { get; init; } = (Anchor.TopLeft, LevelPicker.ButtonX, LevelPicker.ButtonY);

    public string Hud { get; init; } = "GamePanel";

    public string LevelText { get; init; } = "LevelText";

    /// <summary>The level pill has a small English line beneath its words, which <c>SetLevelText(text, english)</c> sets.</summary>
    public bool LevelInEnglish { get; init; }

    public string WinPanel { get; init; } = "WinPanel";

    public string NextButton { get; init; } = "NextLevelBtn";

    public string WinHomeButton { get; init; } = "MainBtn";

    public string FailPanel { get; init; } = "FailPanel";

    public string ReplayButton { get; init; } = "ReStartBtn";

    public string FailHomeButton { get; init; } = "MainBtn";

    /// <summary>The win's next and home buttons; without them the game puts buttons of its own in the dialog.</summary>
    public bool WinButtons { get; init; } = true;

    /// <summary>The loss's replay and home buttons; without them the game puts buttons of its own in the dialog.</summary>
    public bool LossButtons { get; init; } = true;

    /// <summary>Every button of the canvas clicks, unless the game's own buttons sound their feedback themselves.</summary>
    public bool ButtonsClick { get; init; } = true;

    /// <summary>
    /// The win's and the loss's pages are panels of the service kit's registry, which fill themselves as they show: the game
    /// opens them its own way, and a page is hidden by its panel.
    /// </summary>
    public bool PanelResults { get; init; }

    /// <summary>
    /// Results that show <paramref name="delay"/> seconds after the outcome with their sounds and stop time, under a banner
    /// that fills the top row, so that the level picker stands in the bottom left corner.
    /// </summary>
    public static ResultStyle AfterDelay(float delay, ClipRes win, ClipRes lose, (string Text, string English) reasonForLoss) => new()
    {
        Delay = delay,
        StopsTime = true,
        WinSound = win,
        LoseSound = lose,
        LossReason = reasonForLoss,
        Picker = (Anchor.BottomLeft, BannerPickerInset, BannerPickerInset),
        Hud = "Hud",
        LevelText = "levelText",
        NextButton = "WinButton",
        WinHomeButton = "ExitButton",
        ReplayButton = "RestartButton",
        FailHomeButton = "ExitButton",
    };

    const float BannerPickerInset = 100;
}
