using Tambor.MiniGames;

namespace Tambor.PencilCaseMerge;

/// <summary>The desk's screens: the level's title, the settings button, the first hint, and the win with next and home; a desk is never lost.</summary>
sealed class PencilResults() : ResultScreens<PencilResults>(new ResultStyle
{
    WinSound = PencilSounds.Win,
    LevelText = "TitleText",
    LevelInEnglish = true,
    WinPanel = "GameWinUI",
    NextButton = "NextLevelBtn",
    WinHomeButton = "BackHomeBtn",
})
{
    protected override LevelGame Game => GameUI.Instance;

    /// <summary>The canvas, which the level game stands on, with the game's own hint and settings window.</summary>
    public Node Build(GameUI game, Node prompt, PenceilSettingPanel settings) =>
        Build([MiniUi.SettingsButton("SettingBtn").OnClick(settings.Open)], game, new PressCatcher(), prompt,
            settings.Build());
}
