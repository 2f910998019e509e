namespace Tambor;

/// <summary>What the win and lose panels share: each goes when the level is left, and offers the way home.</summary>
public abstract class ResultPanel(E_UIPanel id) : IView
{
    const string HomeButtonName = "btn_BackMain";

    protected override bool IsModal => true;

    protected static Node HomeButton() => Ui.Button(HomeButtonName, Icon.Home, "返回主页", Tone.Quiet, "Home");

    protected override void OnShow(object?[] args) =>
        EventMgr.Instance.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, Event_SwitchGameState, this);

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == HomeButtonName) GameMgr.Instance.ReturnHome();
    }

    /// <summary>It hides first, since hiding would undo the next level's banner keeping taps from the board.</summary>
    protected void StartLevel()
    {
        UIManager.HideView(id);
        LevelMgr.Instance.StartMainLevel();
    }

    void Event_SwitchGameState(E_GameState state)
    {
        if (state != E_GameState.Level) UIManager.HideView(id);
    }
}
