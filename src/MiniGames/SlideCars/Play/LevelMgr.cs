using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>Builds the four boards in turn.</summary>
public sealed class LevelMgr() : CarParkLevels<LevelMgr>([.. Board.All.Select(BoardScene.Template)])
{
    protected override IReadOnlyList<ParkedCar> Cars => CarMgr.Instance.carList;

    /// <summary>The boards it plays: the shipped ones, or an edited copy of them, from the next level built.</summary>
    public IReadOnlyList<Board> Boards { get; set; } = Board.All;

    /// <summary>The level's board, once its check lets it through; a refusal names the game, the level and the square.</summary>
    protected override Func<Node> TemplateOf(int level, int index) =>
        BoardScene.Template(LevelChecks.Checked(SlideCarsGame.EnglishName, level, Boards[index], LevelCheck.Problems(Boards[index], index + 1)));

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

    protected override void OnWon() => GamePlay.Instance.Conclude(GameState.Success);
}
