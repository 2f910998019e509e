namespace Tambor;

/// <summary>
/// Tells the player in the window, once for each spell of failures, that progress cannot be saved and why, and once more when
/// it is saved again. It catches no tap, and goes by itself, so play goes on under it.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>Above the stand-in cards, which stop the game's clock: the notice must be read even then.</summary>
    const int Order = 31000;

    const float TroubleSeconds = 12;
    const float RecoverySeconds = 5;
    const float FromTop = -150;
    const float ReasonWidth = 760;

    static readonly TextStyle ReasonStyle = TextStyles.Small with { Size = 28, Color = Palette.Red };

    bool isTroubled;
    Node? shown;

    /// <summary>Starts watching the running game's store; it shows nothing while saving goes well.</summary>
    public static void Watch() => Scenes.Persistent.Add(new Node(nameof(SaveNotice), new Canvas(Order), new SaveNotice()));

    protected override void OnFrame()
    {
        // One read of a field a frame: the store sets it on the thread that writes.
        var trouble = Runtime.Current.Options.Store.Trouble;
        if ((trouble is not null) == isTroubled) return;
        isTroubled = trouble is not null;
        if (trouble is not null) Show("进度无法保存", "Progress cannot be saved", trouble, TroubleSeconds);
        else Show("进度已保存", "Progress is saved again", null, RecoverySeconds);
    }

    void Show(string text, string english, string? reason, float seconds)
    {
        if (shown is { IsAlive: true }) shown.Destroy();
        var banner = Ui.Hint(text, english).Pin(Anchor.Top, 0, FromTop);
        banner.Get<Image>("Icon").Picture = reason is null ? Icon.Check : Icon.Warning;
        if (reason is not null) banner.Search("Words")!.Add(Ui.Text("Reason", reason, ReasonStyle, ReasonWidth));
        shown = Node.Add(banner.With(new Fleeting(seconds, rise: 0)));
    }
}
