using Tambor.MiniGames;

namespace Tambor.NDMGM;

/// <summary>Sets up the saved level's bolts, its banner and the music.</summary>
public sealed class GaveSaveManger() : SaveManager<GaveSaveManger>([])
{
    public override int Level
    {
        get => DRMGM.Instance.CurrentLevel;
        set => DRMGM.Instance.CurrentLevel = value;
    }

    protected override MiniGameBridge Facade => DRMGM.Instance;

    /// <summary>The templates it plays, from the next level set up: an edited copy of them, or null for the shipped ones.</summary>
    public IReadOnlyList<NutLevel>? Levels { get; set; }

    /// <summary>
    /// The level's template, once its check lets it through; a refusal names the game, the level and the row, or the line
    /// of a file that cannot be read.
    /// </summary>
    protected override Func<Node> TemplateOf(int level)
    {
        IReadOnlyList<NutLevel> levels;
        try
        {
            levels = Levels ?? NutLevel.All;
        }
        catch (InvalidDataException unread)
        {
            throw new LevelRefusedException(NutSortGame.EnglishName, level, unread.Message);
        }

        var row = NutLevel.RowOf(levels, level);
        return BenchScene.Template(LevelChecks.Checked(NutSortGame.EnglishName, level, levels[row], LevelCheck.Problems(levels[row], row + 1)));
    }

    protected override void OnLevelSetUp()
    {
        MiniAudioManager.Instance.PlayMusic(NutSounds.Bgm);
        UIManger.Instance.SetLevelText(DRMGM.Instance.Banner, DRMGM.Instance.BannerEnglish);
    }
}
