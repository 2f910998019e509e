namespace Tambor.MiniGames;

/// <summary>Three panels that also keep the saved level, show it from the scene's start, and advance it on a win.</summary>
public abstract class LevelKeepingScreens<TSelf>(SavedLevel saved) : ThreePanelScreens<TSelf>
    where TSelf : LevelKeepingScreens<TSelf>
{
    public int Level => saved.Value;

    /// <summary>A second win of the same level is ignored.</summary>
    public void OpenWinPanel()
    {
        if (WinPanel.Active) return;
        SetWinPanelActive(true);
        saved.Value++;
        OnWin();
    }

    protected virtual void InitLevel(int level) => SetLevelText(level);

    protected virtual void OnWin()
    {
    }

    protected override void OnStart()
    {
        InitLevel(Level);
        Game.LevelStarted += () => InitLevel(Level);
    }
}
