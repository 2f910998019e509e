namespace Tambor.SBMGM;

/// <summary>Wins the level once, on the first frame that finds the board empty after its rows were laid.</summary>
public sealed class EliminateAllCube : Component
{
    public int count { get; private set; }

    protected override void OnFrame()
    {
        var generator = RowBlockGenerator.Instance;
        if (!RowRules.IsCleared(generator.listCube.Count) || !GameSaveManger.Instance.isGameStart || !generator.isGenerate) return;
        if (count++ > 0) return;
        Log.Info("我胜利了");
        UIManger.Instance.GameWin();
    }
}
