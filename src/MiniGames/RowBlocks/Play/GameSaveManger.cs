using Tambor.MiniGames;

namespace Tambor.SBMGM;

/// <summary>
/// Sets up the saved level: the first level has a narrow well of its own, and the later ones go round the wide wells. It
/// holds whether play is on, the score that wins, and the bursts of the level, which go when the banner is next shown.
/// </summary>
public sealed class GameSaveManger(Func<Node> levelPrefab, IReadOnlyList<Func<Node>> levelArray)
    : SaveManager<GameSaveManger>(levelArray)
{
    public Func<Node> LevelPrefab => levelPrefab;

    public List<Node> texiaoList { get; } = [];

    /// <summary>A burst of the level's that has died away, if any, to be played again.</summary>
    public Node? SpentBurst()
    {
        foreach (var burst in texiaoList)
        {
            if (burst.IsAlive && burst.Find<Particles>() is { IsPlaying: false }) return burst;
        }

        return null;
    }

    /// <summary>Blocks can be dragged and rows cleared: false from a loss until the level is played again.</summary>
    public bool isGameStart { get; set; }

    public int targetScore { get; private set; }

    public override int Level
    {
        get => SBMGM.Instance.CurrentLevel;
        set => SBMGM.Instance.CurrentLevel = value;
    }

    protected override MiniGameBridge Facade => SBMGM.Instance;

    /// <summary>Shows the banner of the level in play, and clears away the bursts of the last one.</summary>
    public void setLevelText(int level)
    {
        UIManger.Instance.SetLevelText($"全新玩法-{RowBlocksGame.Name}-第{levelNum}关", $"New game · Level {levelNum}");
        for (var i = texiaoList.Count - 1; i >= 0; i--)
        {
            texiaoList[i].Destroy();
            texiaoList.RemoveAt(i);
        }
    }

    /// <summary>The well and the blocks of each level: the shipped ones, unless others are given.</summary>
    public Func<int, (RowWell Well, IReadOnlyList<int> Lengths)> ShapeOf { get; set; } = RowScene.Shape;

    /// <summary>The level's well, once its check has passed: the first level's own, the later ones in turn.</summary>
    protected override Func<Node> TemplateOf(int level)
    {
        var (well, lengths) = ShapeOf(level);
        return RowScene.Level(LevelChecks.Checked("block rows", level, well, LevelCheck.Problems(well, lengths)), lengths);
    }

    protected override void OnLevelSetUp()
    {
        isGameStart = true;
        targetScore = RowWell.TargetScore(levelNum);
        if (UIManger.Existing is not null) setLevelText(levelNum);
    }

    protected override void OnStart()
    {
        Resume();
        MiniAudioManager.Instance.PlayMusic(RowSounds.Bgm);
        base.OnStart();
        setLevelText(levelNum);
    }
}
