using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>Builds the four boards in turn.</summary>
public sealed class LevelMgr() : CarParkLevels<LevelMgr>([.. Board.All.Select(BoardScene.Template)])
{
    protected override IReadOnlyList<ParkedCar> Cars => CarMgr.Instance.carList;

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
