using Tambor.MiniGames;

namespace Tambor.NDMGM;

/// <summary>Sets up the saved level's bolts, its banner and the music.</summary>
public sealed class GaveSaveManger() : SaveManager<GaveSaveManger>([.. NutLevel.All.Select(BenchScene.Template)])
{
    public override int Level
    {
        get => DRMGM.Instance.CurrentLevel;
        set => DRMGM.Instance.CurrentLevel = value;
    }

    protected override MiniGameBridge Facade => DRMGM.Instance;

    /// <summary>The templates it plays: the shipped ones, or an edited copy of them, from the next level set up.</summary>
    public IReadOnlyList<NutLevel> Levels { get; set; } = NutLevel.All;

    /// <summary>The level's template, once its check lets it through; a refusal names the game, the level and the row.</summary>
    protected override Func<Node> TemplateOf(int level)
    {
        var row = NutLevel.RowOf(Levels, level);
        return BenchScene.Template(LevelChecks.Checked(NutSortGame.EnglishName, level, Levels[row], LevelCheck.Problems(Levels[row], row + 1)));
    }

    protected override void OnLevelSetUp()
    {
        MiniAudioManager.Instance.PlayMusic(NutSounds.Bgm);
        UIManger.Instance.SetLevelText(DRMGM.Instance.Banner);
    }
}
