using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>Builds the four boards in turn.</summary>
public sealed class LevelMgr() : CarParkLevels<LevelMgr>([])
{
    protected override IReadOnlyList<ParkedCar> Cars => CarMgr.Instance.carList;

    /// <summary>The boards it plays, from the next level built: an edited copy of them, or null for the shipped ones.</summary>
    public IReadOnlyList<Board>? Boards { get; set; }

    protected override int TemplateCount => Played(Level).Count;

    /// <summary>The level's board, once its check lets it through; a refusal names the game, the level and the square.</summary>
    protected override Func<Node> TemplateOf(int level, int index)
    {
        var board = Played(level)[index];
        return BoardScene.Template(LevelChecks.Checked(SlideCarsGame.EnglishName, level, board, LevelCheck.Problems(board, index + 1)));
    }

    /// <summary>The boards in play; a file that cannot be read refuses the level with the reader's words.</summary>
    IReadOnlyList<Board> Played(int level)
    {
        try
        {
            return Boards ?? Board.All;
        }
        catch (InvalidDataException unread)
        {
            throw new LevelRefusedException(SlideCarsGame.EnglishName, level, unread.Message);
        }
    }

    protected override void LevelInit()
    {
        CarMgr.Instance.GetAllCar(CurrentLevel!);
        ItemControl.Instance.Init(CurrentLevel![BoardScene.Plane]);
        TimerMgr.Instance.TimerInit();
        GamePlay.Instance.UpdateGameState(GameState.Play);
        UIMgr.Instance.UIInit(RCar.Instance.Banner);
        Log.Info($"当前场景中小车的数量为：{Cars.Count}");
    }

    public override int Level
    {
        get => RCar.Instance.CurrentLevel;
        set => RCar.Instance.CurrentLevel = value;
    }

    protected override MiniGameBridge Facade => RCar.Instance;

    protected override void OnWon() => GamePlay.Instance.UpdateGameState(GameState.Success);
}
