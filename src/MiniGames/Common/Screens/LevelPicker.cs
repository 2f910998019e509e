using System.Globalization;

namespace Tambor.MiniGames;

/// <summary>A developer's list of levels to jump to. Only a build with the developer panel shows its button.</summary>
public sealed class LevelPicker(Func<LevelGame> game) : Component
{
    public const int LevelCount = 100;

    const string WindowName = "window_selectLevel";

    /// <summary>Beside the settings button in the top left corner.</summary>
    public const float ButtonX = 250, ButtonY = -96;

    /// <summary>The button that opens it, beside the settings in the top left corner; null in a player's build.</summary>
    public static Node? Build(Func<LevelGame> game) => Build(game, Anchor.TopLeft, ButtonX, ButtonY);

    /// <summary>The button that opens it, where the game's screens leave room; null in a player's build.</summary>
    public static Node? Build(Func<LevelGame> game, Vector2 anchor, float x, float y) => HostSettings.DeveloperPanel
        ? Ui.Screen("LevelPicker", new LevelPicker(game), Ui.IconButton("btn_NoAds", Icon.Map, Tone.Dark).Pin(anchor, x, y))
        : null;

    /// <summary>The window of levels, hidden. Its hundred buttons are made here, so make it only when it is wanted.</summary>
    public static Node Window(Action<int> choose, Action close) =>
        Ui.Dialog("选择关卡", "Pick a level", Ui.Close("BtnLevelClose").OnClick(close),
            Ui.Scroll("ScrollView", Ui.ContentWidth, 1000, Levels(choose))).Named(WindowName).Hidden();

    /// <summary>
    /// The grid of a hundred level buttons, for a game whose own panel holds the list; <paramref name="caption"/> writes a
    /// level's number on its button.
    /// </summary>
    public static Node Levels(Action<int> choose, string caption = "第{0}关") => Ui.Grid("Level_Content", 3,
        [.. Enumerable.Range(1, LevelCount).Select(level =>
            Ui.Button($"btn_Level{level}", string.Format(CultureInfo.InvariantCulture, caption, level), Tone.Blue)
                .Sized(220, 120).OnClick(() => choose(level)))]);

    protected override void OnCreate() => Node.Get<Button>("btn_NoAds").Clicked += () => Show(true);

    // Players never pay for the hundred buttons, and a developer only once a visit.
    void Show(bool show) => (Node.Find(WindowName) ?? Node.Add(Window(Choose, () => Show(false)))).Active = show;

    void Choose(int level)
    {
        Show(false);
        game().PickLevel(level);
    }
}
