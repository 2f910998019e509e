namespace Tambor;

/// <summary>Knows whether the player is on the home screen or in a level, and announces every change.</summary>
public sealed class GameMgr : MonoSingleton<GameMgr>
{
    public E_GameState GameState
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            EventMgr.Instance.EventTrigger(E_Event.Enum_SwitchGameState, value);
        }
    }

    /// <summary>Ends the running level, if there is one, and shows the home screen.</summary>
    public void ReturnHome()
    {
        GameState = E_GameState.Main;
        UIManager.HideView(E_UIPanel.UI_GamePanel);
        UIManager.ShowView(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
    }
}
