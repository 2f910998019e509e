using Tambor.Art;

namespace Tambor.MiniGames;

/// <summary>The pieces that make every mini-game's screens look alike. Those of the HUD come already pinned in place.</summary>
public static class MiniUi
{
    const float TopRow = -96;
    const float CornerInset = 92;
    const float ConfettiScale = 100;

    /// <summary>A scene's canvas, on which every button and switch clicks.</summary>
    public static Node Screens(params ReadOnlySpan<INodePart?> parts) =>
        new Node("Canvas", new Canvas(), new ControlSounds()).With(parts);

    /// <summary>A scene's canvas; one whose buttons give their own sound as they are pressed adds no click to them.</summary>
    public static Node Screens(bool buttonsClick, params ReadOnlySpan<INodePart?> parts) =>
        buttonsClick ? Screens(parts) : new Node("Canvas", new Canvas()).With(parts);

    /// <summary>A picture of 1080 × 1920 behind the scene's camera, which must have no background.</summary>
    public static Node Setting(Picture picture) => new("Setting", new Canvas(order: -1), new Image(picture));

    /// <summary>A way out in the top left corner: home, or another icon such as a back arrow.</summary>
    public static Node ExitButton(string name, Picture? icon = null) =>
        Ui.IconButton(name, icon ?? Icon.Home).Pin(Anchor.TopLeft, CornerInset, TopRow);

    /// <summary>A way home in the top right corner, for a game whose settings button takes the left.</summary>
    public static Node CornerExitButton(string name) =>
        Ui.IconButton(name, Icon.Home).Pin(Anchor.TopRight, -CornerInset, TopRow);

    public static Node SettingsButton(string name) => Ui.IconButton(name, Icon.Settings).Pin(Anchor.TopLeft, CornerInset, TopRow);

    /// <summary>A settings button in the top right corner, for a game whose way out takes the left.</summary>
    public static Node CornerSettingsButton(string name) =>
        Ui.IconButton(name, Icon.Settings).Pin(Anchor.TopRight, -CornerInset, TopRow);

    /// <summary>A settings button that opens the shared overlay.</summary>
    public static Node OverlayButton(string name = "btn_Setting", bool hasRePlayBtn = true) =>
        SettingsButton(name).OnClick(() => MiniGameSettingPanel.Instance.OpenPanel(hasRePlayBtn));

    public static Node RestartButton(string name) =>
        Ui.IconButton(name, Icon.Replay, Tone.Primary).Pin(Anchor.TopRight, -CornerInset, TopRow);

    public static Node LevelPill(string name, bool inEnglish = false) =>
        (inEnglish ? Ui.Pill(name, null, "", "", minWidth: 300) : Ui.Pill(name, "", minWidth: 300)).Pin(Anchor.Top, 0, TopRow);

    /// <summary>Writes "第N关" (or a game's own words for it) on a level pill built in English, and "Level N" beneath it.</summary>
    public static void ShowLevel(Node pill, int level, string? words = null)
    {
        pill.Get<Label>().Text = words ?? $"第{level}关";
        pill.Get<Label>("English").Text = $"Level {level}";
    }

    /// <summary>Time, moves or score, in the top right corner.</summary>
    public static Node Readout(string name, Picture icon) => Ui.Pill(name, icon, "", 280).Pin(Anchor.TopRight, -170, TopRow);

    public static Node Boosters(params ReadOnlySpan<INodePart?> boosters) =>
        Ui.Row("Boosters", boosters).Pin(Anchor.Bottom, 0, 150);

    public static Node NextButton(string name) => Ui.Button(name, Icon.Next, "下一关", Tone.Go, "Next level");

    public static Node ReplayButton(string name) => Ui.Button(name, Icon.Replay, "重玩", Tone.Primary, "Try again");

    public static Node HomeButton(string name) => Ui.Button(name, Icon.Home, "返回主页", Tone.Quiet, "Home");

    /// <summary>
    /// A hidden dialog that celebrates whenever it is shown: a trophy, and confetti. The game plays the sound. The confetti
    /// flies behind the paper, so that it never hides the words or the buttons.
    /// </summary>
    public static Node WinDialog(string name, params ReadOnlySpan<INodePart?> parts)
    {
        var dialog = WinDialog(Icon.Trophy, "太棒了！", "Well done!", parts);
        var behindWindow = dialog["Window"].SiblingIndex;
        foreach (var confetti in (ReadOnlySpan<Node>)[
                     Confetti(Effects.ConfettiRain).Pin(Anchor.Top, 0, 40),
                     Confetti(Effects.Confetti).Pin(Anchor.BottomLeft, 60, 520).Turned(roll: -22),
                     Confetti(Effects.Confetti).Pin(Anchor.BottomRight, -60, 520).Turned(roll: 22)])
            dialog.Add(confetti).SiblingIndex = behindWindow;
        return dialog.Named(name).Hidden();
    }

    /// <summary>A win's dialog with the game's own prize and words, which its panel names and shows.</summary>
    public static Node WinDialog(Picture prize, string text, string english, params ReadOnlySpan<INodePart?> parts) =>
        Ui.Dialog("胜利", "Level complete", [Ui.Prize("Prize", prize, 300), Ui.Message(text, english), .. parts]).Toned(Tone.Primary);

    /// <summary>A hidden dialog that says why the level was lost.</summary>
    public static Node LoseDialog(string name, string reason, string english, params ReadOnlySpan<INodePart?> parts) =>
        LoseDialog(Ui.Image("Face", Emoji.Cry, 260).With(new Pulse(period: 2)), reason, english, parts).Named(name).Hidden();

    /// <summary>A loss's dialog under the game's own picture, which its panel names and shows.</summary>
    public static Node LoseDialog(Node picture, string reason, string english, params ReadOnlySpan<INodePart?> parts) =>
        Ui.Dialog("失败", "Level failed", [picture, Ui.Message(reason, english), .. parts]).Toned(Tone.Danger);

    /// <summary>
    /// A hidden offer: the prize, what it gives, the button that takes it (an <see cref="OfferButton"/>, as a rule) and the
    /// close that declines it, in the top corner.
    /// </summary>
    public static Node Offer(string name, string title, string english, Picture prize, string message, string messageEnglish,
        Node accept, Node decline) =>
        Offer(name, title, english, Ui.Prize("Prize", prize), Ui.Message(message, messageEnglish), accept, decline);

    /// <summary>
    /// The same offer with a prize and words of the game's own look (a picture that pulses alone, words found by a name of
    /// their own), and, where the game's dialog sets its button close under the words, no room kept above it for the badge.
    /// </summary>
    public static Node Offer(string name, string title, string english, Node prize, Node message, Node accept, Node decline,
        bool roomForBadge = true) =>
        Ui.Dialog(title, english,
                decline,
                prize,
                message,
                roomForBadge ? Ui.Box("RoomForBadge", 0, 0) : null,
                accept)
            .Named(name).Hidden();

    /// <summary>
    /// Turns an offer to another prize: its title, picture and message. The prize and the message are found by their names
    /// in the dialog; an English line that the dialog was built without stays out.
    /// </summary>
    public static void FillOffer(Node offer, string title, string english, Picture prize, string message, string messageEnglish,
        string prizeName = "Prize", string messageName = "Words")
    {
        var ribbon = offer.Search("Title")!;
        ribbon.Get<Label>().Text = title;
        if (ribbon.Search("English")?.Find<Label>() is { } ribbonEnglish) ribbonEnglish.Text = english;
        offer.Search(prizeName)!.Search("Icon")!.Get<Image>().Picture = prize;
        var words = offer.Search(messageName)!;
        words.Search("Caption")!.Get<Label>().Text = message;
        if (words.Search("English")?.Find<Label>() is { } wordsEnglish) wordsEnglish.Text = messageEnglish;
    }

    /// <summary>Writes a control's words: its caption, and its English line where it has one and one is given.</summary>
    public static void SetWords(Node control, string text, string? english = null)
    {
        if (control.Search("Caption")?.Find<Label>() is { } caption) caption.Text = text;
        if (english is not null && control.Search("English")?.Find<Label>() is { } line) line.Text = english;
    }

    /// <summary>Shows a hint, which carries a <see cref="CanvasGroup"/>, with these words, fading in from clear.</summary>
    public static void FadeInHint(Node hint, string text, float seconds)
    {
        var group = hint.Get<CanvasGroup>();
        group.Alpha = 0;
        SetWords(hint, text);
        hint.Active = true;
        group.FadeTo(1, seconds);
    }

    /// <summary>The button of an offer that a video pays for.</summary>
    public static Node OfferButton(string name, string text, string english) => Ui.Button(name, Icon.Plus, text, Tone.Go, english, Badge.Video);

    static Node Confetti(ParticleStyle style) =>
        Ui.Box("Confetti", 0, 0, new Particles(style) { Unscaled = true }).Scaled(ConfettiScale);
}
